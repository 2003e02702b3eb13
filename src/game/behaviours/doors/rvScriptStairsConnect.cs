/*
 * Stepping on this tile looks up the target named by StairsConnectTile, settles which cell the
 * walker would stand on, and moves the walker there if that cell is free.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Stairs that carry whoever steps on them to another tile of the same room, for an action.</summary>
[UIMapObjectScript]
public sealed class rvScriptStairsConnect : rvScript
{
    [UIMapObjectScript, SelectObject] public string StairsConnectTile = "";

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (FindNamed(StairsConnectTile) is not { } target)
            return;

        // Carry changes only the position, not the room, so a target elsewhere is refused and
        // logged.
        if (target.MapAreaRef != character.MapAreaRef)
        {
            Log.Warning($"stairs exit is in another room: {StairsConnectTile}");
            return;
        }

        // A floor tile is stood on, so its exit is the cell above it; any other target gives its
        // own cell.
        var exit = target.Type == MapObjectType.Floor ? target.CellAbove : target.Position;
        if (IsTilePathBlocked(target.MapAreaRef, exit))
            Say(character, "Someone is blocking the stairs exit.");
        else
            Carry(character, exit);
        // Reached from both branches: a blocked exit costs the action too, while the early returns
        // above cost nothing.
        ReduceActionPoint(character);
    }

    private static void Carry(MapObject unit, GridCell exit)
    {
        AlterPosition(unit, exit);
        new SetPositionEvent(unit.PrefabInstanceRef, exit).Queue();
        new CameraEvent(unit.PrefabInstanceRef, instant: false, isRoomTransition: false, exit).Queue();
    }
}
