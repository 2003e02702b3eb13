namespace Ravenmoor.Engine;

/// <summary>An axis-aligned rectangle, given by its corner of smallest x and y and its size.</summary>
public record struct Box(float X, float Y, float Width, float Height)
{
    public Box(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>The box with these opposite corners, in either order.</summary>
    public static Box Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>Whether the point lies inside or on an edge.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public readonly bool Overlaps(Box other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    /// <summary>The part that both boxes share; it has no area if they share none.</summary>
    public readonly Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Box(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
