namespace Ravenmoor.MapPlans;

/// <summary>
/// Derives what a room's author does not draw: walls, cliff faces, edge shading, hangings and litter.
/// </summary>
internal sealed class Dressing(Room room, TemplateIndex templates, Func<string, PlanNode?> option, PlanNode source)
{
    private const int TallestWall = 3;
    private const int DoorwayHeight = 2;
    private const int HangingSpacing = 2;

    private readonly HashSet<Column> occupied =
        [.. room.Pieces.Where(piece => !piece.Template.IsGround).SelectMany(piece => piece.Footprint)];

    /// <summary>The floor columns that have a full wall behind them, with the side it is on.</summary>
    private readonly List<(Column Column, Facing Side)> wallFaces = [];

    /// <summary>The height of the wall behind a floor column, on each side that has one.</summary>
    private readonly Dictionary<(Column Column, Facing Side), int> walls = [];

    private readonly int wallHeight = Math.Clamp(option("wallHeight")?.Number ?? TallestWall, 0, TallestWall);

    private Grid Grid => room.Grid;

    public void Apply()
    {
        foreach (var column in Grid.GroundColumns)
        {
            Shade(column, upperLeft: RaiseWall(column, Facing.TopLeft), upperRight: RaiseWall(column, Facing.TopRight));
            DropCliff(column, Facing.BottomLeft);
            DropCliff(column, Facing.BottomRight);
            EdgeFloor(column);
        }

        foreach (var ((column, side), height) in walls)
            FinishWall(column, side, height);

        Hang([.. option("hang")?.Items ?? []]);
        foreach (var (name, count) in option("scatter")?.Entries ?? [])
            Scatter(name, count.Number);
    }

    private bool RaiseWall(Column column, Facing side)
    {
        var site = column.Step(side);
        if (Grid[site] != Grid.Outside)
            return false;

        var isFlipped = side == Facing.TopLeft;
        var height = Enumerable.Range(0, wallHeight).TakeWhile(level => !HidesGround(site, isFlipped, level)).Count();
        if (height == 0)
            return false;

        // A way out is a dark doorway in the wall, or a gap where the wall is too low for one.
        var isExit = room.Pieces.Exists(piece => piece.IsArrow && piece.Column == column && piece.Facing == side);
        if (isExit && height < DoorwayHeight)
            return false;

        AddFace(new Piece(Find(isExit ? "Doorway" : "BackWall"), room, site), height, isFlipped);
        walls[(column, side)] = height;
        if (height == TallestWall && !isExit)
            wallFaces.Add((column, side));
        return true;
    }

    /// <summary>
    /// Shows a wall's thickness where it ends towards the viewer, and closes the coping in a far corner.
    /// </summary>
    private void FinishWall(Column column, Facing side, int height)
    {
        var isFlipped = side == Facing.TopLeft;
        var nearer = column.Step(isFlipped ? Facing.BottomLeft : Facing.BottomRight);
        if (walls.GetValueOrDefault((nearer, side)) < height && !Grid.HasGround(nearer.Step(side)))
            AddTrim("WallEnd", column.Step(side), height, isFlipped);
        if (isFlipped && walls.GetValueOrDefault((column, Facing.TopRight)) == height)
            AddTrim("WallCorner", column.Step(side).Step(Facing.TopRight), height, isFlipped: false);
    }

    private void AddTrim(string name, Column site, int height, bool isFlipped) =>
        room.Add(new Piece(Find(name), room, site) { Variation = height - 1 + (isFlipped ? TallestWall : 0) });

    /// <summary>
    /// Hems a carpet or banks a pool: a floor named X is bordered with its tileset's "XEdge", if any.
    /// </summary>
    private void EdgeFloor(Column column)
    {
        var floor = room.Floors[column].Template;
        if (templates.Beside(floor, floor.Name + "Edge") is not { } edge)
            return;

        foreach (var side in Column.Sides)
        {
            if (room.Floors.GetValueOrDefault(column.Step(side))?.Template.Path != floor.Path)
                room.Add(new Piece(edge, room, column) { Variation = edge.VariationFacing(side) });
        }
    }

    private Template Find(string name) => templates.Find(name, room.Tileset, source);

    /// <summary>Whether this level of a wall would be drawn over a floor that lies behind it.</summary>
    private bool HidesGround(Column site, bool isFlipped, int level)
    {
        var behind = new Column(site.X + level, site.Y - level);
        return Grid.HasGround(behind) || Grid.HasGround(behind.Step(isFlipped ? Facing.TopRight : Facing.TopLeft));
    }

    private void DropCliff(Column column, Facing side)
    {
        if (Grid.HasGround(column.Step(side)))
            return;

        var cliff = new Piece(Find("Cliff"), room, column) { Level = Piece.FloorLevel };
        AddFace(cliff, height: 1, isFlipped: side == Facing.BottomRight);
    }

    private void AddFace(Piece face, int height, bool isFlipped) =>
        room.Add(face).Attributes.AddRange(
            ("WallHeight", height), ("WallStartHeight", 0), ("WallFlipped", $"{isFlipped}"));

    private void Shade(Column column, bool upperLeft, bool upperRight)
    {
        var side = (upperLeft, upperRight) switch
        {
            (true, true) => ShadingSideId.TopLeftCornerTopRight,
            (true, false) => ShadingSideId.TopLeft,
            (false, true) => ShadingSideId.TopRight,
            _ => ShadingSideId.None,
        };

        if (side != ShadingSideId.None)
            room.Floors[column].Attributes.Add(("FloorShading", side));
    }

    /// <summary>Hangs the listed things in turn along the back walls, from left to right.</summary>
    private void Hang(List<PlanNode> hangings)
    {
        if (hangings.Count == 0)
            return;

        var covered = room.Pieces.Where(CoversWall).SelectMany(piece => piece.Footprint).ToHashSet();
        List<(Column Column, Facing Side)> sites = [];
        foreach (var face in wallFaces.OrderBy(face => face.Column.X + face.Column.Y))
        {
            if (!covered.Contains(face.Column) && sites.TrueForAll(site => IsWellApart(site.Column, face.Column)))
                sites.Add(face);
        }

        foreach (var (index, (column, side)) in sites.Index())
        {
            var template = Decoration(hangings[index % hangings.Count]);
            var variation = template.VariationFacing(Column.Opposite(side));
            room.Add(new Piece(template, room, column) { Variation = variation });
        }

        static bool IsWellApart(Column one, Column other) => one.DistanceTo(other) >= HangingSpacing;
    }

    /// <summary>
    /// Things may hang above low furniture, chests and whoever stands there, but behind nothing else.
    /// </summary>
    private static bool CoversWall(Piece piece) => piece.Entry is null ? piece.IsArrow : piece.Template.Data switch
    {
        { Type: MapObjectType.Decoration } data => data.IsSightBlocker || !data.IsPathBlocker,
        { Type: MapObjectType.Character or MapObjectType.Chest or MapObjectType.BreakableTreasure } => false,
        var data => !data.IsEditorOnly && !piece.Template.IsGround,
    };

    private void Scatter(PlanNode name, int count)
    {
        var template = Decoration(name);
        var sites = room.Shuffled(Grid.GroundColumns)
            .Where(column => room.IsWalkable(column) && occupied.Add(column))
            .Take(count);
        foreach (var (index, column) in sites.Index())
            room.Add(new Piece(template, room, column) { Variation = index % template.VariationCount });
    }

    private Template Decoration(PlanNode name) =>
        templates.Find(name, room.Tileset)
            is { Data: { Type: MapObjectType.Decoration, IsPathBlocker: false } } template
            ? template
            : throw name.Fault($"{name.Text} would be in the way: place it in the grid");
}
