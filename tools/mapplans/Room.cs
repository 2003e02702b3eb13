namespace Ravenmoor.MapPlans;

/// <summary>One area of a map: its drawing, and the pieces that the drawing stands for.</summary>
internal sealed class Room(string name, Grid grid, string tileset)
{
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
