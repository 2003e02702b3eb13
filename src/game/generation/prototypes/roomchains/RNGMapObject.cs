namespace RavenmoorSilverlight;

/// <summary>Something placed in a room of a chain: a floor, a column of wall, a monster, a barrel.</summary>
public sealed class RNGMapObject
{
    /// <summary>The number of the next object's name. It goes on for the life of the process.</summary>
    public static int UniqueRNGMapObjectId = 1;

    public string UniqueName = "MapObject" + UniqueRNGMapObjectId++;
    public MapObject? MapObjectCreated;

    /// <summary>Local to the room until the room is placed, world cells afterwards.</summary>
    public GridCell Position;

    public RNGMapObjectId Prefab;

    /// <summary>How many cells the object fills upwards from its position.</summary>
    public int Height;

    public WorldObjectFacingOrientationId Orientation;
    public MapAreaRoom? TempRoomHelper;

    /// <summary>The room that this object opens onto. Only recorded.</summary>
    public RNGRoom? RevealsRoom;

    public string? LinkTo;
    public string[] MapObjectsToRevealOnTrigger = [];
    public bool StartsVisible;

    public enum RNGMapObjectId
    {
        None,
        Floor,
        Stair,
        Wall,
        Ceiling,
        StartLocation,
        Portcullis,
        SpearTrap,
        Barrel,
        Chest,
        CoinsLoot,
        SkeletonSearchCorpse,
        Chair,
        StoneFence,
        PickupTreasureMap,
        GoblinWarrior,
        GoblinWarlock,
        GoblinAssasin,
        GoblinWitch,
        GoblinArcher,
        Table,
        Torch,
        SecretDoor,
        Count,
    }
}
