/*
 * Plays the sorcerer's getaway over two firings, with NewInstanceRef as the state carried between
 * them. While it is null, Trigger has LeaveShade spawn the shade at the activator's position; once
 * it is set, Trigger has Escape walk that shade to the secret door and out, then fire
 * OnAfterEscapeEvent. With EscapeBeforeDeath false, Trigger does nothing.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// The sorcerer gets away. Fired once, it leaves his shade on the cell of whoever fired it; fired again, the shade
/// walks to a secret door behind a bookcase and leaves.
/// </summary>
[UIMapObjectScript]
public sealed class rvScriptSorcererEscape : rvScript
{
    /// <summary>Whether he escapes at all.</summary>
    [UIMapObjectScript] public bool EscapeBeforeDeath;

    [UIMapObjectScript, SelectObject] public string? EscapeTilePosition;
    [UIMapObjectScript, SelectObject] public string? EscapeTileExit;
    [UIMapObjectScript, SelectObject] public string? SecretDoorTile;
    [UIMapObjectScript, SelectObject] public string? BookcaseToMove;
    [UIMapObjectScript, SelectObject] public string? OnAfterEscapeEvent;

    /// <summary>The shade.</summary>
    public MapObject? NewInstanceRef;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (!EscapeBeforeDeath)
            return;

        if (NewInstanceRef is null)
            LeaveShade(activator);
        else
            Escape(NewInstanceRef, activator);
    }

    private void LeaveShade(MapObject sorcerer)
    {
        new PauseTimeEvent(0.1f).PlayNow();
        NewInstanceRef = Spawn(Templates.EvilSorcerer, sorcerer.Position, sorcerer.MapAreaRef);
        // When nothing could be spawned the field stays null, so the next firing tries to leave a
        // shade again instead of escaping.
        if (NewInstanceRef is not { } shade)
            return;

        shade.Health = 0;
        // RemoveStatus is given the current number of charges, so it has to run before the count
        // is set to 0.
        shade.RemoveStatus(AffectedBySpellId.SpellShield, shade.SpellModifiers.BlockMagicCharges);
        shade.SpellModifiers.BlockMagicCharges = 0;
        shade.CreatePresentationEventForSpellStatus();
        new UpdateHealthEvent(shade.PrefabInstanceRef).Queue();
        new AppearDesapearEFfectEvent(shade.PrefabInstanceRef, isAppear: true).Queue();
        PlayAnimation(shade, MapObjectAnimationId.BesomeStealth);
        shade.Team = TeamId.Neutral;
        ReportAchievements();
    }

    private static void ReportAchievements()
    {
        // Only this one quest earns awards. A win on Hardcore earns both, any other difficulty
        // just the second.
        if (LoadingGameScript.ZirureVaRavuCampaignQuestId
            != PlayerProfileData.VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer)
            return;

        if (PlayerProfileData.ActiveProfile.Difficulty == PlayerProfileData.VO2GameDifficult.Hardcore)
            Award(SteamStatsAchievements.Achievement.ACH_HARDCORE);
        Award(SteamStatsAchievements.Achievement.ACH_EVIL_SORCERER);
    }

    private void Escape(MapObject shade, MapObject activator)
    {
        // WalkTo comes last because it moves the shade: if a name is not found, he stays where he
        // is and nothing opens. A failed attempt keeps the shade, so another firing tries the
        // escape again.
        if (FindNamed(EscapeTilePosition) is not { } escapeTile
            || FindNamed(EscapeTileExit) is not { } exitTile
            || FindNamed(BookcaseToMove) is not { } bookcase
            || FindNamed(SecretDoorTile) is not { } secretDoor
            || !WalkTo(shade, escapeTile.CellAbove))
            return;

        ShowMapObject(secretDoor);
        PlayAnimation(bookcase, MapObjectAnimationId.Open);
        new PauseTimeEvent(0.6f).PlayNow();

        Walks.Stroll(Walks.Step(shade, exitTile.CellAbove, isLast: true, leavesRoom: true));
        AlterPosition(shade, exitTile.Position);
        new PauseTimeEvent(2).PlayNow();
        ManualTrigger(OnAfterEscapeEvent, activator);
    }

    private static bool WalkTo(MapObject shade, GridCell goal)
    {
        // Null means there is no path, and the caller then gives up before the door is shown.
        if (Walks.StepsTo(shade, goal, Walks.FreeMoves, ignoreUnits: true, ignoreFriends: true) is not { } steps)
            return false;

        foreach (var (index, cell) in steps.Index())
        {
            // The model's position is updated after each step, before the next one is built. For a
            // path of 3 cells, isLast is false at indexes 0 and 1 and true at 2.
            Walks.Stroll(Walks.Step(shade, cell, isLast: index == steps.Count - 1, followCamera: true));
            AlterPosition(shade, cell);
        }

        return true;
    }
}
