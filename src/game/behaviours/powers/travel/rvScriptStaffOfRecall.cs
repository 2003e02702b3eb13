using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Takes the whole party back to the room it last left.</summary>
public sealed class rvScriptStaffOfRecall : ItemScript
{
    public List<MapObject> HeroesToTransport = [];
    public List<GridCell> FreeCells = [];

    /// <summary>Not played at present.</summary>
    public SoundClip? SfxToPlay;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        HeroesToTransport = Session.HeroRefs.FindAll(hero => !hero.IsDead && !hero.SpellModifiers.IsIllusion);
        if (HeroesToTransport.Exists(hero => hero.IsExitedDungeon))
            return Refuse(caster, "We should head for the exit..");

        // A recall raises no room-entry hooks, and only those reunite a party that a pit has split.
        if (HeroesToTransport.Count == 0 || Session.LastRandomRoomIn is null
            || Session.TemporaryHeroesOutOfPlay.Count > 0)
            return Refuse(caster, "The party can't teleport..");

        FreeCells = GetEmptyCellInPreviousRoom(HeroesToTransport.Count);
        return FreeCells.Count >= HeroesToTransport.Count || Refuse(caster, "The room is too small to teleport..");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Session.HeroesWaitingToChangeScene.Clear();
        foreach (var hero in HeroesToTransport)
        {
            Session.HeroesWaitingToChangeScene.Add(hero);
            hero.ExitScenePosition = Dice.Take(FreeCells);
            hero.IsWaitingToEnterNextRoom = true;
            hero.ExitRoomWaitingToEnter = Session.LastRandomRoomIn;
            hero.NextRoomDirection = WorldObjectFacingOrientationId.BottomRight;
        }

        ChangeSceneForExitedHeroes();
    }

    /// <summary>All the free floor of the previous room, whatever the number of heroes.</summary>
    public static List<GridCell> GetEmptyCellInPreviousRoom(int heroCount)
    {
        if (Session.LastRandomRoomIn is not { } room)
            return [];

        var floor = room.MapObjects.Where(tile => tile.Type == MapObjectType.Floor).Select(tile => tile.Position);
        return [.. floor.Where(IsFree)];

        bool IsFree(GridCell cell) =>
            !IsTilePathBlocked(room, cell) && !room.ObjectsAt(cell).Any(tile => tile.Carries<rvScriptConnectRooms>());
    }
}
