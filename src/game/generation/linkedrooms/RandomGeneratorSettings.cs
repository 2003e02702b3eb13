namespace AdventureEditor.RandomDungeonGenerators;

/// <summary>What a dungeon of linked rooms should be like. The caller keeps it; the generator only reads it.</summary>
public sealed class RandomGeneratorSettings
{
    /// <summary>The room before the last is a big boss's hall, entered through wide doors.</summary>
    public bool HasFinalBigBoss;

    /// <summary>The last room of the chain is a small exit room.</summary>
    public bool HasExitRoom;

    public float StuckDoorsToFloorTilesRatioPer100Floors = 1;
    public int ExitsPerRoomCorridorMin = 1;
    public int ExitsPerRoomCorridorMax = 1;

    /// <summary>Bounds of the floor's width and height of a room of the main chain.</summary>
    public int MinRoomSize = 1;

    /// <summary>Also bounds the width of doors.</summary>
    public int MaxroomSize = 4;

    public int MinAttachedRoomSize = 1;
    public int MaxAttachedRoomSize = 5;

    /// <summary>Attempts at attached rooms, as a percentage of the areas laid out before them.</summary>
    public int AttachedRoomRatio = 60;

    /// <summary>The percentage of free floor cells that hide spear traps.</summary>
    public int TrapsRatio = 7;

    /// <summary>The main chain has this many rooms and one more after the starting room.</summary>
    public int DungeonLength = 5;
}
