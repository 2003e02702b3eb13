using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Harness.Playtester;

// Stairs inside a room carry whoever steps on them to another part of it, such as a balcony over a chasm. No walk
// leads through them, so a hero cut off from the foes or the ways out of the room takes the stairs, as a player does.
public sealed partial class DungeonBot
{
    private bool TakeTheStairs(MapObject hero)
    {
        if (MoveBudgetOf(hero) <= 0 || !IsCutOff(hero))
            return false;

        var flights = hero.MapAreaRef.MapObjects.Where(tile => tile is { IsHidden: false }
            && !IsDead(tile.Position) && LandingOf(tile) is { } landing && WalkTo(hero, landing) is null);
        var paths = Ranked(flights.Select(flight => WalkTo(hero, flight.Position)).OfType<List<GridCell>>(), path => path.Count);
        foreach (var path in paths)
        {
            trace?.WriteLine($"  stairs: {string.Join(' ', path)}");
            if (WalkAlong(hero, path))
                return true;
        }

        return false;
    }

    /// <summary>Whether a foe or a passage out of the room is in it, but beyond any walk.</summary>
    private bool IsCutOff(MapObject hero) =>
        MonstersNear(hero).Exists(monster => !CanAttack(hero, monster) && PathTo(hero, monster.Position) is not { Count: > 1 })
        || Exits(hero.MapAreaRef).Any(exit => exit.Carries<rvScriptConnectRooms>()
            && GridCell.DistanceXY(exit.Position, hero.Position) != 0 && WalkTo(hero, exit.Position) is null);

    /// <summary>Where stairs put a hero down, as the stairs themselves work it out; null for anything else.</summary>
    private static GridCell? LandingOf(MapObject tile) =>
        tile.Get<rvScriptStairsConnect>() is { } stairs && rvScript.FindNamed(stairs.StairsConnectTile) is { } target
        && target.MapAreaRef == tile.MapAreaRef
            ? target.Type == MapObjectType.Floor ? target.CellAbove : target.Position
            : null;
}
