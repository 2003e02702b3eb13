namespace RavenmoorSilverlight;

/// <summary>What a path search knows of one column: its key in the open list, best cost, parent and status.</summary>
public struct PathFinderNodeFast
{
    public int F;
    public int G;
    public ushort PX;
    public ushort PY;
    public ushort PZ;
    public byte Status;
}
