/*
 * Moves the bearer to a chosen cell of his room. CanSpellBeCasted vets the cell and tells the
 * player why one is refused; OnCastThisSpell makes the move without checking again, so it relies
 * on that test having passed.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Teleports the bearer to a free cell of his room.</summary>
public sealed class rvScriptArtifactStaffTeleportation : ItemScript
{
    public SoundClip? SfxClip;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var area = caster.MapAreaRef;
        if (area.ObjectsAt(gridLocation).Any(MustBeWalkedOnto))
            return Refuse(caster, "I can't teleport there.");
        if (!HasWalkableFloorUnderneath(gridLocation, area) || IsTilePathBlocked(area, gridLocation))
            return Refuse(caster, "That location is blocked");
        return IsConnected(caster, gridLocation) || Refuse(caster, "That location is unreachable.");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(SfxClip);
        AlterPosition(caster, gridLocation);
        HidePathDisplay();
        // The bearer's position has already changed here; the queued event shows the jump.
        new TeleportEvent(gridLocation, caster.PrefabInstanceRef).Queue();
        caster.LandOn(gridLocation);
    }

    private static bool MustBeWalkedOnto(MapObject tile) =>
        tile.Data.StopPlayingMovement || tile.Carries<rvScriptConnectRooms>();

    private static bool IsConnected(MapObject caster, GridCell cell)
    {
        // Gathers the floors reached from the caster's cell. Only X and Y are compared, because a
        // unit stands one level above its floor.
        List<MapObject> floors = [];
        TraverseFind(caster.MapAreaRef, caster.Position, [], floors, MapObjectType.Floor);
        return floors.Exists(floor => floor.Position.X == cell.X && floor.Position.Y == cell.Y);
    }
}
