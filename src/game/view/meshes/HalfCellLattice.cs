namespace RavenmoorSilverlight;

/// <summary>The projected lattice at half-cell spacing on which floor tiles and fog put their vertices.</summary>
internal static class HalfCellLattice
{
    public const float StepX = Helpers.GridWidth / 4;
    public const float StepY = Helpers.GridHeight / 4;

    /// <summary>A lattice point. Rows run down and right, columns up and right; (1, 1) is the origin.</summary>
    public static Vector3 Point(float row, float column) => new((row + column - 2) * StepX, (column - row) * StepY, 0);

    /// <summary>Adds the eight triangles round a vertex of a lattice that was laid out row by row.</summary>
    public static void AddFan(List<int> triangles, int centre, int rowLength)
    {
        ReadOnlySpan<int> ring =
            [-rowLength - 1, -rowLength, -rowLength + 1, 1, rowLength + 1, rowLength, rowLength - 1, -1];
        for (var i = 0; i < ring.Length; i++)
            triangles.AddRange(centre, centre + ring[i], centre + ring[(i + 1) % ring.Length]);
    }
}
