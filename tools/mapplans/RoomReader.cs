/*
 * Reads one room of a plan into a Room. The constructor refuses unknown keys, settles the tileset
 * and builds the grid. Read then walks the ground cells, and ReadColumn looks each symbol up in
 * the legend and adds the pieces it stands for, one of them kept as the cell's floor. A facing
 * that the plan leaves out is worked out from the grid around the cell. Dressing comes last, on
 * the room so filled. A second Read would add all the pieces again.
 */
namespace Ravenmoor.MapPlans;

/// <summary>Turns a room's grid and legend into the pieces that its author placed.</summary>
internal sealed class RoomReader
{
    private const char PlainFloor = '.';
    private const char UnwalkableFloor = '~';
    private const char Start = '@';

    private static readonly string[] Tilesets = ["OldRuins", "OldPalace", "Dungeons", "DarkCastle"];
    private static readonly string[] RoomKeys =
        ["grid", "legend", "tileset", "wallHeight", "hang", "scatter", "at", "turns", "freeFloors"];

    /// <summary>
    /// ReadPiece keeps these keys from ScriptSetting.Read, which gets all others and refuses one
    /// that no behaviour knows. A new key of an entry must be listed here.
    /// </summary>
    private static readonly string[] EntryKeys = ["is", "name", "facing", "variation", "gold", "to"];

    private readonly PlanNode plan;
    private readonly PlanNode source;
    private readonly TemplateIndex templates;
    /// <summary>
    /// Goes before the names of pieces here and before the names that settings refer to in
    /// ScriptSetting, so that the two still match.
    /// </summary>
    private readonly string namePrefix;
    private readonly Room room;

    public RoomReader(PlanNode plan, PlanNode source, string name, TemplateIndex templates, int turns, string namePrefix)
    {
        (this.plan, this.source, this.templates, this.namePrefix) = (plan, source, templates, namePrefix);
        source.AllowOnly(RoomKeys.Contains);
        var tileset = Option("tileset");
        if (tileset is not null && !Tilesets.Contains(tileset.Text))
            throw tileset.Fault($"the tilesets are {string.Join(", ", Tilesets)}");

        room = new Room(name, new Grid(source.Require("grid"), turns), tileset?.Text ?? Tilesets[0]);
    }

    private Grid Grid => room.Grid;

    public Room Read()
    {
        if (Grid.GroundColumns.Count == 0)
            throw source.Fault($"{room.Name} has no floor");
        if (source["at"]?.Items.ToList() is [var x, var y])
            room.Location = new Column(x.Number, y.Number);

        foreach (var column in Grid.GroundColumns)
            ReadColumn(column);

        new Dressing(room, templates, Option, source).Apply();
        return room;
    }

    /// <summary>A room's own value for a key, or else the plan's.</summary>
    private PlanNode? Option(string key) => source[key] ?? plan[key];

    private Template Find(string name) => templates.Find(name, room.Tileset, source);

    private void ReadColumn(Column column)
    {
        var symbol = Grid[column];
        // The legends are merged symbol by symbol, the room's first. Option would take the room's
        // legend whole and lose the symbols that only the plan defines.
        var entry = source["legend"]?[$"{symbol}"] ?? plan["legend"]?[$"{symbol}"];
        if (entry is null && symbol is not (PlainFloor or UnwalkableFloor or Start) && !char.IsAsciiDigit(symbol))
            throw room.Fault(column, $"the legend has no '{symbol}'");

        List<Piece> pieces = [.. entry?.Items.Select(item => ReadPiece(item, column)) ?? []];
        if (symbol == Start && !pieces.Exists(piece => piece.Template.Has<rvScriptStartLocation>()))
            pieces.Add(new Piece(Find(Template.StartLocation), room, column));
        if (char.IsAsciiDigit(symbol))
            pieces.Insert(0, Arrow(symbol, column));

        // The first ground piece of the legend entry replaces the default floor. It is added ahead
        // of the rest and then filtered out of them, so that the room does not hold it twice.
        var floor = pieces.Find(piece => piece.Template.IsGround) ?? new Piece(DefaultFloor(symbol), room, column);
        room.Floors[column] = room.Add(floor);
        room.Pieces.AddRange(pieces.Where(piece => piece != floor));
    }

    private Template DefaultFloor(char symbol) => symbol == UnwalkableFloor
        ? templates.FindOwn("FloorNoGrid", room.Tileset) ?? Find("OldRuins/FloorNoGrid")
        : Find("Floor");

    private Piece ReadPiece(PlanNode entry, Column column)
    {
        var template = templates.Find(entry.IsMapping ? entry.Require("is") : entry, room.Tileset);
        // A written facing has to turn with the grid. A natural one is read off the grid's own
        // cells and needs no turn.
        var facing = entry["facing"] is { } given
            ? Column.Turn(given.As<Facing>(), Grid.QuarterTurns)
            : NaturalFacing(template, column);
        var piece = new Piece(template, room, column)
        {
            Entry = entry,
            Name = entry["name"] is { } name ? namePrefix + name.Text : null,
            Facing = facing,
            Variation = entry["variation"]?.Number ?? template.VariationFacing(facing),
        };

        if (piece.Variation < 0 || piece.Variation >= template.VariationCount)
            throw entry.Fault($"{template.Name} has no variation {piece.Variation}");
        if (entry["gold"] is { } gold)
            piece.Attributes.Add(("Gold", gold.Number));
        if (entry.IsMapping)
        {
            piece.Settings.AddRange(entry.Entries
                .Where(setting => !EntryKeys.Contains(setting.Key.Text))
                .Select(setting => ScriptSetting.Read(template, setting.Key, setting.Value, namePrefix)));
        }

        return piece;
    }

    /// <summary>A door spans its passage, and anything else turns its back on a wall. Both show their front.</summary>
    private Facing NaturalFacing(Template template, Column column)
    {
        // The result is one of two sides. A door with jambs to TopRight and BottomLeft faces
        // BottomRight, even if it has the other pair too; with jambs only to TopLeft and
        // BottomRight it faces BottomLeft; with neither pair it follows the wall rule.
        bool facesAlongY;
        if (char.IsAsciiDigit(Grid[column]))
            facesAlongY = ExitSide(column) is Facing.TopLeft or Facing.BottomRight;
        else if (template.Data.Type == MapObjectType.Door || template.Has<rvScriptTriggerBlockedDoor>())
            facesAlongY = IsFlanked(Facing.TopRight) || (!IsFlanked(Facing.TopLeft) && BacksOntoUpperLeftWall());
        else
            facesAlongY = BacksOntoUpperLeftWall();
        return facesAlongY ? Facing.BottomRight : Facing.BottomLeft;

        bool BacksOntoUpperLeftWall() =>
            !Grid.HasGround(column.Step(Facing.TopLeft)) && Grid.HasGround(column.Step(Facing.TopRight));

        bool IsFlanked(Facing side) => IsJamb(column.Step(side)) && IsJamb(column.Step(Column.Opposite(side)));

        // A neighbour with the same symbol counts, so each half of a door two cells wide finds a
        // jamb on both sides.
        bool IsJamb(Column beside) => !Grid.HasGround(beside) || Grid[beside] == Grid[column];
    }

    private Piece Arrow(char digit, Column column)
    {
        var template = Find(Template.ExitArrow);
        var side = ExitSide(column);
        var arrow = new Piece(template, room, column) { Facing = side, Variation = template.VariationFacing(side) };
        room.Exits.TryAdd(digit, []);
        room.Exits[digit].Add(arrow);
        return arrow;
    }

    /// <summary>The side on which every cell of an exit has the edge before it and the room behind it.</summary>
    private Facing ExitSide(Column column)
    {
        var digit = Grid[column];
        var cells = Grid.GroundColumns.Where(other => Grid[other] == digit).ToList();
        // A side must suit all cells of the digit at once. A one-cell exit in a corner, with other
        // ground behind it both ways, fits two sides and is refused; an exit with a cell away from
        // the edge fits none.
        var sides = Array.FindAll(Column.Sides, side => cells.TrueForAll(cell =>
            !Grid.HasGround(cell.Step(side))
            && Grid.HasGround(cell.Step(Column.Opposite(side)))
            && Grid[cell.Step(Column.Opposite(side))] != digit));

        return sides is [var only]
            ? only
            : throw room.Fault(column, $"exit {digit} must lie along one edge of the room, and not in a corner");
    }
}
