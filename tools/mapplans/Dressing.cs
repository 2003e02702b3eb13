namespace Ravenmoor.MapPlans;

/// <summary>Derives what a room's author does not draw: walls, cliff faces, edge shading, hangings and litter.</summary>
internal sealed class Dressing(Room room, TemplateIndex templates, Func<string, PlanNode?> option, PlanNode source)
{
    private const int TallestWall = 3;
    private const int WallsPerHanging = 3;

    private readonly HashSet<Column> occupied =
        [.. room.Pieces.Where(piece => !piece.Template.IsGround).SelectMany(piece => piece.Footprint)];

    /// <summary>The floor columns that have a full wall behind them, with the side it is on.</summary>
    private readonly List<(Column Column, Facing Side)> wallFaces = [];

    private readonly int wallHeight = Math.Clamp(option("wallHeight")?.Number ?? TallestWall, 0, TallestWall);

    private Grid Grid => room.Grid;

    public void Apply()
    {
        foreach (var column in Grid.GroundColumns)
        {
            Shade(column, upperLeft: RaiseWall(column, Facing.TopLeft), upperRight: RaiseWall(column, Facing.TopRight));
            DropCliff(column, Facing.BottomLeft);
            DropCliff(column, Facing.BottomRight);
        }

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

        // A way out is a dark doorway in the wall, where the tileset has one, and otherwise a gap.
        var isExit = room.Pieces.Exists(piece => piece.IsArrow && piece.Column == column && piece.Facing == side);
        var template = isExit ? templates.FindOwn("Doorway", room.Tileset) : templates.Find("Wall", room.Tileset, source);
        if (template is null)
            return false;

        AddFace(new Piece(template, room, site), height, isFlipped);
        if (height == wallHeight && !isExit)
            wallFaces.Add((column, side));
        return true;
    }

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

        var cliff = new Piece(templates.Find("Cliff", room.Tileset, source), room, column) { Level = Piece.FloorLevel };
        AddFace(cliff, height: 1, isFlipped: side == Facing.BottomRight);
    }

    private void AddFace(Piece face, int height, bool isFlipped) =>
        room.Add(face).Attributes.AddRange(("WallHeight", height), ("WallStartHeight", 0), ("WallFlipped", $"{isFlipped}"));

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

    /// <summary>Hangs the listed things in turn along the back walls, wherever nothing else stands.</summary>
    private void Hang(List<PlanNode> hangings)
    {
        if (hangings.Count == 0)
            return;

        var sites = wallFaces
            .Where(face => (face.Side == Facing.TopLeft ? face.Column.X : face.Column.Y) % WallsPerHanging == 1)
            .Where(face => occupied.Add(face.Column))
            .OrderBy(face => face.Side);
        foreach (var (index, (column, side)) in sites.Index())
        {
            var template = Decoration(hangings[index % hangings.Count]);
            room.Add(new Piece(template, room, column) { Variation = template.VariationFacing(Column.Opposite(side)) });
        }
    }

    private void Scatter(PlanNode name, int count)
    {
        var template = Decoration(name);
        var sites = room.Shuffled(Grid.GroundColumns).Where(occupied.Add).Take(count);
        foreach (var (index, column) in sites.Index())
            room.Add(new Piece(template, room, column) { Variation = index % template.VariationCount });
    }

    private Template Decoration(PlanNode name) =>
        templates.Find(name, room.Tileset) is { Data: { Type: MapObjectType.Decoration, IsPathBlocker: false } } template
            ? template
            : throw name.Fault($"{name.Text} would be in the way: place it in the grid");
}
