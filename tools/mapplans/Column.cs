namespace Ravenmoor.MapPlans;

/// <summary>A place in a room's grid: X counts its columns of characters, Y its rows.</summary>
internal readonly record struct Column(int X, int Y)
{
    /// <summary>The four sides in the order of an exit arrow's variations; each is a quarter turn from the last.</summary>
    public static readonly Facing[] Sides = [Facing.TopRight, Facing.TopLeft, Facing.BottomLeft, Facing.BottomRight];

    public IEnumerable<Column> Neighbours
    {
        get
        {
            var centre = this;
            return Sides.Select(side => centre.Step(side));
        }
    }

    public static Facing Turn(Facing side, int quarterTurns) =>
        side == Facing.None ? side : Sides[(Array.IndexOf(Sides, side) + quarterTurns) % Sides.Length];

    public static Facing Opposite(Facing side) => Turn(side, 2);

    public Column Step(Facing side) => side switch
    {
        Facing.TopRight => new(X + 1, Y),
        Facing.BottomLeft => new(X - 1, Y),
        Facing.BottomRight => new(X, Y + 1),
        _ => new(X, Y - 1),
    };

    public int DistanceTo(Column other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);
}
