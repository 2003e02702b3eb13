namespace RavenmoorSilverlight;

/// <summary>The arguments or results of a command, in typed slots whose meaning its handler decides.</summary>
public sealed class Variables
{
    public object? ObjectSlot1;
    public object? ObjectSlot2;
    public object? ObjectSlot3;
    public object? ObjectSlot4;
    public string? StringSlot1;
    public string? StringSlot2;
    public string? StringSlot3;
    public int Int1;
    public int Int2;
    public int Int3;
    public float TimeSnapshot;
    public float TimeSnapshotLifespan;
    public byte Byte1;
    public byte Byte2;
    public byte Byte3;
    public byte Byte4;
    public GridCell GridCellSlot1;
    public GridCell GridCellSlot2;
    public GridCell GridCellSlot3;
    public GridCell GridCellSlot4;
    public bool Bool1;
    public bool Bool2;

    /// <summary>In a chain, the output of the command before the one that carries this record.</summary>
    public Variables? NextVariables;

    public GameSessionModeId SessionId;
    public ulong ULong1;

    public static Variables Create() => new();

    /// <summary>Records are not pooled, so there is nothing to give back.</summary>
    public static void Recycle(Variables variables)
    {
    }
}
