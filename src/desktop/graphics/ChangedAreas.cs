namespace Ravenmoor.Desktop;

/// <summary>A rectangle of pixels, from the bottom left, its far edges excluded.</summary>
internal readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    public static PixelArea None { get; } = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public bool IsEmpty => Left >= Right || Bottom >= Top;

    public long Size => IsEmpty ? 0 : (long)(Right - Left) * (Top - Bottom);

    /// <summary>Every pixel that a triangle with a corner at this point may touch.</summary>
    public PixelArea Around(Vector2 corner) => new(
        Math.Min(Left, (int)MathF.Floor(corner.X) - 1), Math.Min(Bottom, (int)MathF.Floor(corner.Y) - 1),
        Math.Max(Right, (int)MathF.Ceiling(corner.X) + 1), Math.Max(Top, (int)MathF.Ceiling(corner.Y) + 1));

    public PixelArea Union(PixelArea other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right),
        Math.Max(Top, other.Top));

    public PixelArea Within(int width, int height) => new(
        Math.Max(Left, 0), Math.Max(Bottom, 0), Math.Min(Right, width), Math.Min(Top, height));

    public bool Overlaps(PixelArea other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
}

/// <summary>
/// The places where a frame differs from the one before, gathered into a few rectangles: each costs a pass over the
/// batches that reach into it, so near ones are joined while that adds little to what is drawn.
/// </summary>
internal sealed class ChangedAreas
{
    /// <summary>More rectangles than this are joined, however far apart.</summary>
    private const int MostAreas = 4;

    /// <summary>A share of the screen beyond which drawing it whole costs less than drawing it in places.</summary>
    private const float MostOfScreen = 0.5f;

    private readonly List<PixelArea> areas = [];

    public int Count => areas.Count;

    public PixelArea this[int index] => areas[index];

    public void Clear() => areas.Clear();

    public void Add(PixelArea area, int width, int height)
    {
        area = area.Within(width, height);
        if (!area.IsEmpty)
            areas.Add(area);
    }

    /// <summary>Joins overlapping rectangles, then the cheapest pairs, until few are left.</summary>
    /// <returns>Whether the rectangles cover little enough of the screen to be worth drawing alone.</returns>
    public bool Gather(int width, int height)
    {
        while (JoinCheapestPair(mustOverlap: true) || areas.Count > MostAreas && JoinCheapestPair(mustOverlap: false))
        {
        }
        var covered = 0L;
        for (var i = 0; i < areas.Count; i++)
            covered += areas[i].Size;
        return covered <= MostOfScreen * width * height;
    }

    private bool JoinCheapestPair(bool mustOverlap)
    {
        var (best, bestCost) = ((-1, -1), long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                if (mustOverlap && !areas[i].Overlaps(areas[j]))
                    continue;
                var cost = areas[i].Union(areas[j]).Size - areas[i].Size - areas[j].Size;
                if (cost < bestCost)
                    (best, bestCost) = ((i, j), cost);
            }
        }
        if (best.Item1 < 0)
            return false;

        areas[best.Item1] = areas[best.Item1].Union(areas[best.Item2]);
        areas.RemoveAt(best.Item2);
        return true;
    }
}
