namespace RavenmoorSilverlight;

/// <summary>Orders column indices by the cost that the search's work array holds for them at that moment.</summary>
public sealed class ComparePFNodeMatrix(PathFinderNodeFast[] matrix) : IComparer<int>
{
    public int Compare(int x, int y) => matrix[x].F.CompareTo(matrix[y].F);
}
