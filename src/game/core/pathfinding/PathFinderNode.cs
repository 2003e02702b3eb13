namespace RavenmoorSilverlight;

/// <summary>The part that a cell plays in a path search.</summary>
[Flags]
public enum PathFinderNodeType
{
    Start = 1,
    End = 2,
    Open = 4,
    Close = 8,
    Current = 16,
    Path = 32,
}

/// <summary>
/// One cell of a found path and its parent, relative to the area's origin. G is the cost so far, H the estimate of the
/// rest and F their sum.
/// </summary>
public struct PathFinderNode
{
    public int F;
    public int G;
    public int H;
    public int X;
    public int Y;
    public int Z;
    public int PX;
    public int PY;
}
