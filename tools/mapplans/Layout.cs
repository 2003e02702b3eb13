/*
 * Names the pieces of a map, pairs the exits of its rooms and finds each room a box on the
 * automap. The constructor does the naming, so lookups by name work from then on. LinkRooms must
 * run before PlaceRooms, which follows the partners that it sets. Both write their results into
 * the rooms and pieces passed in, where MapXml reads them.
 */
namespace Ravenmoor.MapPlans;

/// <summary>The rooms of one map as a whole: the names of its pieces, the links between rooms, and the automap.</summary>
internal sealed class Layout
{
    private const int WidestExit = 3;

    private readonly Dictionary<string, Piece> byName = [];
    private readonly string namePrefix;

    public Layout(List<Room> rooms, string namePrefix = "")
    {
        (Rooms, this.namePrefix) = (rooms, namePrefix);
        NamePieces();
        // The pieces found are not kept: the lookup makes a setting that refers to an unknown name
        // fail here, which is why naming comes first.
        foreach (var (name, place) in Pieces.SelectMany(piece => piece.Settings).SelectMany(setting => setting.References))
            Find(name, place);
    }

    public List<Room> Rooms { get; }

    public IEnumerable<Piece> Pieces => Rooms.SelectMany(room => room.Pieces);

    public IEnumerable<Piece> Starts => Pieces.Where(piece => piece.Template.Has<rvScriptStartLocation>());

    /// <summary>A number above all those used in names.</summary>
    public int NextNumber { get; private set; } = 1;

    public Piece this[string name] => byName[name];

    /// <summary>Joins the first two rooms that show a digit, then the next two; and each piece to its "to".</summary>
    public void LinkRooms(bool allowLooseExits)
    {
        // With an exit 1 in three rooms, the chunks are the first two rooms and then the third
        // alone, whose exit is loose.
        foreach (var pair in Rooms.SelectMany(room => room.Exits).GroupBy(exit => exit.Key).SelectMany(same => same.Chunk(2)))
        {
            if (pair is [var one, var other])
                LinkExits(one.Value, other.Value);
            else if (!allowLooseExits)
                throw pair[0].Value[0].Fault($"leads nowhere: no further room has an exit {pair[0].Key}");
        }

        foreach (var piece in Pieces)
        {
            // The target leads back to this piece only if it has no partner yet, so a "to" of its
            // own wins in either order.
            if (piece.Entry?["to"] is { } name)
                (piece.Partner = Find(name.Text, name)).Partner ??= piece;
        }
    }

    /// <summary>Walks out from the start, putting each room in the first free box in the direction of its exit.</summary>
    public void PlaceRooms()
    {
        var placed = Rooms.Select(room => room.Location).OfType<Column>().ToHashSet();
        var visited = new HashSet<Room>();
        // The later roots pick up rooms that no link from the start leads to; those already
        // visited are skipped.
        foreach (var root in Rooms.Prepend(Starts.FirstOrDefault()?.Room ?? Rooms[0]))
        {
            root.Location ??= FreeBox(new Column(0, 0), Facing.BottomRight);
            for (Queue<Room> open = new([root]); open.TryDequeue(out var room);)
            {
                if (!visited.Add(room))
                    continue;

                // False sorts before true, so arrows claim their boxes before other links do.
                foreach (var link in room.Pieces.Where(piece => piece.Partner is not null).OrderBy(piece => !piece.IsArrow))
                {
                    var side = link.IsArrow ? link.Facing : Column.Opposite(link.Facing);
                    link.Partner!.Room.Location ??= FreeBox(room.Location!.Value.Step(side), side);
                    open.Enqueue(link.Partner.Room);
                }
            }
        }

        // Keeps stepping the same way until a box is free: from (0, 0) towards BottomRight, it
        // tries (0, 1) and then (0, 2).
        Column FreeBox(Column box, Facing side) => placed.Add(box) ? box : FreeBox(box.Step(side), side);
    }

    private static void LinkExits(List<Piece> one, List<Piece> other)
    {
        if (Math.Max(one.Count, other.Count) > WidestExit)
            throw one[0].Fault($"belongs to a passage more than {WidestExit} tiles wide");
        if (one[0].Facing != Column.Opposite(other[0].Facing))
            throw other[0].Fault($"must lie on the side opposite to its partner in {one[0].Room.Name}");

        foreach (var (from, to) in new[] { (one, other), (other, one) })
        {
            // The last arrow of a narrower side serves the surplus: from three arrows to two, the
            // partners are 0, 1 and 1.
            foreach (var (index, arrow) in from.Index())
                arrow.Partner = to[Math.Min(index, to.Count - 1)];
        }
    }

    private Piece Find(string name, PlanNode place) =>
        byName.GetValueOrDefault(name) ?? throw place.Fault($"nothing is named '{place.Text}'");

    private void NamePieces()
    {
        // Names from the plan are entered first, so that a generated name gives way to them and
        // not the reverse.
        foreach (var piece in Pieces.Where(piece => piece.Name is not null))
        {
            if (!byName.TryAdd(piece.Name!, piece))
                throw piece.Fault("is the name of another piece too");
        }

        foreach (var piece in Pieces.Where(piece => piece.Name is null))
        {
            // The number also moves on after a clash: if the plan has a Chest1, a Chest that draws
            // 1 becomes Chest2.
            do
                piece.Name = $"{namePrefix}{piece.Template.Name}{NextNumber++}";
            while (!byName.TryAdd(piece.Name, piece));
        }
    }
}
