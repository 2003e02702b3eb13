using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// A pit that drops one hero into another room. The rest of the party is out of play until he finds his way back to
/// this room, or dies.
/// </summary>
[UIMapObjectScript]
public sealed class rvScriptPitTrap : rvScript
{
    public enum TriggerMethodId
    {
        /// <summary>It opens when fired, and takes whoever steps on it once it can be seen.</summary>
        Manual,

        OnEnterTile,
    }

    /// <summary>The heroes who were waiting at a room's exit when the pit opened.</summary>
    public List<MapObject> HeroesLeftTheRoomWaiting = [];

    /// <summary>The name of the object on which the hero lands.</summary>
    [UIMapObjectScript, SelectObject] public string EnterRoomLocation = "";

    [UIMapObjectScript] public TriggerMethodId TriggerType;
    public MapObject? ConnectingTileRef;

    public override void Created() => ConnectingTileRef = FindNamed(EnterRoomLocation);

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (TriggerType == TriggerMethodId.Manual)
            TriggerTrap(activator);
    }

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (TriggerType == TriggerMethodId.OnEnterTile || !Me.IsHidden)
            TriggerTrap(character);
    }

    public override void OnEnterRoom(MapArea area)
    {
        if (area == Me.MapAreaRef && Session.ActivePitTrap == this)
            ReuniteParty();
    }

    public void TriggerTrap(MapObject character)
    {
        if (ConnectingTileRef is null || !CanFall(character))
            return;

        ShowMapObject(Me);

        // After a further fall, the party is still waiting by the first pit.
        if (Session.ActivePitTrap is null || Session.TemporaryHeroesOutOfPlay.Count == 0)
            Session.ActivePitTrap = this;
        Session.ActivePitTrap.SplitParty(character);
        ChangeScene(character, ConnectingTileRef);
        Say(character, "Its a trap!");
        Pause(0.5f);
    }

    /// <summary>Ends a hero's turn and has him wait to enter the room of the given tile.</summary>
    public static void ChangeScene(MapObject hero, MapObject exitTile)
    {
        Session.HeroesWaitingToChangeScene.Add(hero);
        hero.ExitScenePosition = exitTile.Position;
        hero.IsWaitingToEnterNextRoom = true;
        hero.NextRoomDirection = WorldObjectFacingOrientationId.None;
        hero.ExitRoomWaitingToEnter = exitTile.MapAreaRef;
        hero.Exhaust();
        hero.TimesTriedToEndActionThisTurn++;
        CharacterHasMadeHisMove(hero, ignoreBacktrack: true);
    }

    public void ReuniteParty()
    {
        Session.HeroesWaitingToChangeScene.AddRange(HeroesLeftTheRoomWaiting);
        HeroesLeftTheRoomWaiting.Clear();
        foreach (var absent in Session.TemporaryHeroesOutOfPlay)
            absent.Player.Heroes.Add(absent.Hero);

        Session.TemporaryHeroesOutOfPlay.Clear();
        Session.ActivePitTrap = null;
        Session.HeroInThePits = null;
    }

    private static bool CanFall(MapObject unit) =>
        unit.IsLivingPartyMember
        && unit is { IsWaitingToEnterNextRoom: false, SpellModifiers.IsIllusion: false, Team: not TeamId.EvilSorcerer }
        && !unit.Carries<rvScriptFriendsFromThePastBreak>();

    private void SplitParty(MapObject fallen)
    {
        foreach (var player in AppData.Players)
        {
            foreach (var hero in player.Heroes.Where(hero => hero != fallen))
                Session.TemporaryHeroesOutOfPlay.Add(new() { Player = player, Hero = hero });
            player.Heroes.RemoveAll(hero => hero != fallen);
        }

        HeroesLeftTheRoomWaiting.AddRange(Session.HeroesWaitingToChangeScene);
        Session.HeroesWaitingToChangeScene.Clear();
        Session.HeroInThePits = fallen;
    }
}
