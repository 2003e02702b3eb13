using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// The handlers of the command queue. Each unpacks its command's slots and runs the rules to completion, which may
/// take in the whole monsters' phase and the start of the next turn. None has an output to pass down a chain.
/// </summary>
public sealed partial class AppFunctions
{
    public float LastTimeStateChanged;
    public InGameStateId LastState;
    public float StateTimerHelper;
    public int phase;

    private static GameSession Session => AppData.Session;

    /// <summary>A tap on a cell.</summary>
    public void PerformActionOnTile(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        if (StateSaveLoading.IsSaving)
            return;

        var arguments = Required(input);
        var tap = new CellTap(
            Slot<MapObject>(arguments.ObjectSlot1), Slot<MapArea>(arguments.ObjectSlot2), arguments.GridCellSlot1);
        var wasFighting = HasAliveMonstersInTheRoom();
        if (!tap.Perform())
            return;

        if (Session.PlayMonstersTurnAndAdavance || Session.IsRenterRoomAttack)
            PlayAmbush();
        else if (EndCombatIfRoomCleared(wasFighting))
            AdvanceTurn(0);
        Session.Map.Quests.CheckForGameEnd();
    }

    public void CastSpell(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var arguments = Required(input);
        var caster = Slot<MapObject>(arguments.ObjectSlot1);
        var targets = (GridCell[]?)arguments.ObjectSlot3;
        var holder = Slot<ItemHolder>(arguments.ObjectSlot4);

        var wasFighting = HasAliveMonstersInTheRoom();
        AppSupportFunctions.CastSpell(caster, targets, holder, allowMoveToSpellTarget: false);
        EndCombatIfRoomCleared(wasFighting);

        // Outside combat this refills the party and keeps the caster active.
        if (caster.ActionsRemaining.Value <= 0 || IsAllowedInfiniteMovement(caster))
            PlayNextMultiplayerCharacterOrMonstersOrWaitPlayerInput(caster);

        Session.Map.Quests.CheckForGameEnd();
        ForgetFinishedAmbush();
    }

    /// <summary>Ends the turn for all the heroes of one player.</summary>
    public void EndofTurn(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var player = Required(Slot<MapObject>(Required(input).ObjectSlot1).OwnedByPlayer);
        var wasFighting = HasAliveMonstersInTheRoom();

        HidePathDisplay();
        foreach (var hero in player.Heroes)
        {
            hero.Exhaust();
            if (!IsAllowedInfiniteMovement(hero))
                ShowAsSpent(hero);
        }

        PlayNextMultiplayerCharacterOrMonstersOrWaitPlayerInput(null);
        EndCombatIfRoomCleared(wasFighting);
        Session.Map.Quests.CheckForGameEnd();
        ForgetFinishedAmbush();
    }

    /// <summary>Activates the next hero in the party who is present, wrapping round after the last.</summary>
    public void ChangeToNextHero(
        Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result)
    {
        NoOutput(out output, out result);
        var current = (MapObject?)Required(input).ObjectSlot1;
        var heroes = Session.HeroRefs;
        var index = heroes.FindIndex(hero => hero == current);

        if (heroes.Skip(index + 1).Concat(heroes.Take(index)).FirstOrDefault(IsPresent) is { } next)
            ActivateCharacterToPlay(next, 0);
    }

    /// <summary>The monsters strike out of turn, and a new turn begins.</summary>
    private static void PlayAmbush()
    {
        var monstersPlayed = PlayMonstersTurn();
        Session.IsRenterRoomAttack = false;
        Session.PlayMonstersTurnAndAdavance = false;
        AdvanceTurn(monstersPlayed);
    }

    // Left set with nobody listed, the flag would keep every monster out of all later phases.
    private static void ForgetFinishedAmbush()
    {
        if (Session.ListOfMonstersThatPlayImmediately.Count == 0)
            Session.PlayMonstersTurnAndAdavance = false;
    }

    private static bool EndCombatIfRoomCleared(bool wasFighting)
    {
        if (!wasFighting || HasAliveMonstersInTheRoom())
            return false;

        foreach (var mapObject in Session.Map.ActiveArea.MapObjects.ByIndex())
        {
            foreach (var script in mapObject.Scripts())
                script.OnEndOfCombat(mapObject);
        }

        return true;
    }

    private static void NoOutput(out Variables? output, out FunctionResultId result) =>
        (output, result) = (null, FunctionResultId.Unknown);

    private static T Slot<T>(object? slot) => (T)Required(slot);

    private static T Required<T>(T? argument)
        where T : class => argument ?? throw new InvalidOperationException("The command lacks an argument.");
}
