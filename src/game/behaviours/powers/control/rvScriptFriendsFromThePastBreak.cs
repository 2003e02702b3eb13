namespace RavenmoorSilverlight;

/// <summary>The status of a charmed unit, which returns it to its own side after some rooms.</summary>
public sealed class rvScriptFriendsFromThePastBreak : rvScript
{
    public TeamId OldTeam;

    /// <summary>The player who had the unit before the charm.</summary>
    public GamePlayer? PlayerOwned;

    public int PowerLevel;
    public int BreakAfterEnterRoomsCount;

    public override void OnAfterEnterRoom(MapArea area)
    {
        if (--BreakAfterEnterRoomsCount <= 0)
            BreakFree();
    }

    public void BreakFree()
    {
        var unit = Me;
        unit.SpellModifiers.IsMindControlled--;
        Destroy();
        rvScriptFriendsFromThePast.ChangeSides(unit, OldTeam, PlayerOwned);

        // While a hero is down a pit the rest of the party waits in this list, and is handed back from it.
        Session.TemporaryHeroesOutOfPlay.RemoveAll(waiting => waiting.Hero == unit);

        new PlayIndicatorCharacterHasRemainingActionsEvent(unit.PrefabInstanceRef, turnGrayscale: false).Queue();
        new UpdateHealthEvent(unit.PrefabInstanceRef).Queue();
    }
}
