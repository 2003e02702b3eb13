namespace RavenmoorSilverlight;

/// <summary>A block of cells from an origin towards +X and +Y. A <c>foreach</c> walks it row by row.</summary>
public readonly record struct Footprint(GridCell Origin, GridCell Size)
{
    /// <summary>The square of cells within a radius of the centre, the centre included.</summary>
    public static Footprint Around(GridCell centre, int radius) =>
        new(centre - new GridCell(radius, radius), new GridCell(2 * radius + 1, 2 * radius + 1));

    /// <summary>Whether the block covers a column, at any height.</summary>
    public bool Covers(int x, int y) =>
        x >= Origin.X && x < Origin.X + Size.X && y >= Origin.Y && y < Origin.Y + Size.Y;

    public Enumerator GetEnumerator() => new(Origin, Size);

    public struct Enumerator(GridCell origin, GridCell size)
    {
        private int x = -1;
        private int y;

        public readonly GridCell Current => new(origin.X + x, origin.Y + y, origin.Z);

        public bool MoveNext()
        {
            if (++x >= size.X)
            {
                x = 0;
                y++;
            }

            return x < size.X && y < size.Y;
        }
    }
}
