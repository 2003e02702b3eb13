namespace RavenmoorSilverlight;

/// <summary>Orders path nodes by total cost.</summary>
public sealed class ComparePFNode : IComparer<PathFinderNode>
{
    public int Compare(PathFinderNode x, PathFinderNode y) => x.F.CompareTo(y.F);
}
