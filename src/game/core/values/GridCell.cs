using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>A cell of the map's grid: column, row and height level. Also used for sizes and offsets.</summary>
public struct GridCell : IEquatable<GridCell>
{
    public static readonly GridCell Zero = new(0, 0, 0);

    public int X;
    public int Y;
    public int Z;

    public GridCell(int x, int y, int z = 0) => (X, Y, Z) = (x, y, z);

    public GridCell(double x, double y, int z) : this((int)x, (int)y, z)
    {
    }

    /// <summary>Reads two or three integers separated by commas or blanks. No text gives the origin.</summary>
    public GridCell(string? fromString)
    {
        if (fromString is null)
            return;

        var pieces = TextValues.SplitWords(fromString, atLeast: 2);
        X = TextValues.ParseInt(pieces[0]);
        Y = TextValues.ParseInt(pieces[1]);
        Z = pieces.Length > 2 ? TextValues.ParseInt(pieces[2]) : 0;
    }

    public static bool operator ==(GridCell a, GridCell b) => a.Equals(b);
    public static bool operator !=(GridCell a, GridCell b) => !a.Equals(b);

    // Not a total order: each of these must hold on all three axes.
    public static bool operator >(GridCell a, GridCell b) => a.X > b.X && a.Y > b.Y && a.Z > b.Z;
    public static bool operator <(GridCell a, GridCell b) => b > a;
    public static bool operator >=(GridCell a, GridCell b) => a.X >= b.X && a.Y >= b.Y && a.Z >= b.Z;
    public static bool operator <=(GridCell a, GridCell b) => b >= a;

    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static GridCell operator -(GridCell a, GridCell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static GridCell operator *(GridCell a, GridCell b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static GridCell operator *(GridCell a, int n) => new(a.X * n, a.Y * n, a.Z * n);
    public static GridCell operator /(GridCell a, int n) => new(a.X / n, a.Y / n, a.Z / n);

    /// <summary>City-block distance, height included.</summary>
    public static int Distance(GridCell value1, GridCell value2) =>
        DistanceXY(value1, value2) + Math.Abs(value1.Z - value2.Z);

    /// <summary>City-block distance on the plane.</summary>
    public static int DistanceXY(GridCell value1, GridCell value2) =>
        Math.Abs(value1.X - value2.X) + Math.Abs(value1.Y - value2.Y);

    /// <summary>Straight-line distance on the plane.</summary>
    public static float FloatDistanceXY(GridCell value1, GridCell value2) =>
        Vector2.Distance(new Vector2(value1.X, value1.Y), new Vector2(value2.X, value2.Y));

    /// <summary>Whether the cells are further apart than the distance along either axis of the plane.</summary>
    public static bool IsDistanceOnXandYGreaterThan(GridCell value1, GridCell value2, int distance) =>
        Math.Abs(value1.X - value2.X) > distance || Math.Abs(value1.Y - value2.Y) > distance;

    public readonly bool Equals(GridCell other) => X == other.X && Y == other.Y && Z == other.Z;

    public override readonly bool Equals(object? obj) => obj is GridCell other && Equals(other);

    public override readonly int GetHashCode() => X ^ Y ^ Z;

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X},{Y},{Z}");
}
