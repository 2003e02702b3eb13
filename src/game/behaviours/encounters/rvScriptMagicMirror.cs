using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A mirror that brings out an evil double of whoever looks into it, every time.</summary>
[UIMapObjectScript]
public sealed class rvScriptMagicMirror : rvScript
{
    public SoundClip? SFX;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        PlaySound(SFX);
        var area = activator.MapAreaRef;
        if (FindRoomForDouble(area) is not { } cell
            || Spawn(activator.View.Id, cell, area, randomVariation: false) is not { } evilDouble)
            return;

        evilDouble.Team = TeamId.EvilSorcerer;
        new UpdateHealthEvent(evilDouble.PrefabInstanceRef).Queue();
    }

    /// <summary>The cell before the glass, or else a free one near it.</summary>
    private GridCell? FindRoomForDouble(MapArea area)
    {
        var front = Me.Position + (Me.IsVertical ? new GridCell(0, 1, 0) : new GridCell(-1, 0, 0));
        if (!IsTilePathBlocked(area, front) && HasWalkableFloorUnderneath(front, area))
            return front;

        return FindEmptyTileAroundPosition(front, area, out var nearby) ? nearby : null;
    }
}
