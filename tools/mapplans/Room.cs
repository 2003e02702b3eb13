namespace Ravenmoor.MapPlans;

/// <summary>One area of a map: its drawing, and the pieces that the drawing stands for.</summary>
internal sealed class Room(string name, Grid grid, string tileset)
{
    /// <summary>How many cells a tall prop hides, one above the other on screen.</summary>
    private const int CellsHiddenBehindTallProps = 2;

    public string Name => name;

    public Grid Grid => grid;

    public string Tileset => tileset;

    public List<Piece> Pieces { get; } = [];

    /// <summary>The room's one floor piece in each column that has ground.</summary>
    public Dictionary<Column, Piece> Floors { get; } = [];

    /// <summary>The arrows of each exit, by the exit's digit and in ascending order.</summary>
    public SortedDictionary<char, List<Piece>> Exits { get; } = [];

    /// <summary>The room's box on the automap.</summary>
    public Column? Location { get; set; }

    public bool IsWalkable(Column column) =>
        Floors.TryGetValue(column, out var floor) && floor.Template.Data.Type == MapObjectType.Floor;

    /// <summary>
    /// The cells that tall props hide from the camera, each with the props in front of it and how many cells behind
    /// them it lies: those diagonally behind a sight blocker, on the camera's far side. Walls are left out, as they are
    /// lowered where they would hide floor.
    /// </summary>
    public ILookup<Column, (Piece Prop, int Depth)> HiddenBehindTallProps() =>
        (from prop in Pieces
         where prop.Level == 0 && prop.Template.Data is { IsSightBlocker: true, Type: not MapObjectType.Wall }
         from column in prop.Footprint
         from depth in Enumerable.Range(1, CellsHiddenBehindTallProps)
         select (Cell: new Column(column.X + depth, column.Y - depth), Prop: prop, Depth: depth))
        .ToLookup(hidden => hidden.Cell, hidden => (hidden.Prop, hidden.Depth));

    public Piece Add(Piece piece)
    {
        Pieces.Add(piece);
        return piece;
    }

    /// <summary>The items in an order that looks random, and is the same in every bake.</summary>
    public IEnumerable<T> Shuffled<T>(IEnumerable<T> items)
    {
        var dice = new CustomRandom(name.Aggregate(17, (hash, letter) => (hash * 31 + letter) % 1_000_003));
        return items.OrderBy(_ => dice.Next(0, int.MaxValue));
    }

    public PlanException Fault(Column column, string problem) => grid.Fault(column, $"in {name}, {problem}");
}
