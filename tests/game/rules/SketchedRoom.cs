namespace Ravenmoor.Game.Tests;

/// <summary>A session with one room of bare map objects, for the rules that need no templates and no view.</summary>
public abstract class SketchedRoom : CoreFixture
{
    protected SketchedRoom()
    {
        AppData.Session = new GameSession { Random = new CustomRandom(1), Map = new Map { ActiveArea = Area } };
        AppData.Session.Map.Areas.Add(Area);
    }

    protected MapArea Area { get; } = new();

    /// <summary>
    /// Builds the room: "." floor, "^" raised floor, " " nothing, "#" wall, "H" hero, "M" monster, "T" trap and "t"
    /// hidden trap. "G" is a floor to aim at.
    /// </summary>
    /// <returns>The cell of the goal.</returns>
    protected GridCell Sketch(params string[] rows)
    {
        var goal = GridCell.Zero;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, symbol) in row.Index())
            {
                var cell = new GridCell(x, y, 1);
                if (symbol is not (' ' or '#'))
                    Place(new MapObject(), cell with { Z = symbol == '^' ? 1 : 0 });
                if (ObjectFor(symbol) is { } mapObject)
                    Place(mapObject, cell);
                if (symbol == 'G')
                    goal = cell;
            }
        }

        Area.BuildGrids();
        return goal;
    }

    protected MapObject First(CharacterTypeId kind) =>
        Area.MapObjects.First(unit => unit.Type == MapObjectType.Character && unit.CharacterType == kind);

    private static MapObject? ObjectFor(char symbol) => symbol switch
    {
        '#' => new() { Type = MapObjectType.Wall, IsSightBlocker = true },
        'T' or 't' => new() { Type = MapObjectType.Trap, IsHidden = symbol == 't' },
        'H' => Character(CharacterTypeId.Hero, TeamId.HeroesCooperative),
        'M' => Character(CharacterTypeId.Monster, TeamId.EvilSorcerer),
        _ => null,
    };

    private static MapObject Character(CharacterTypeId kind, TeamId team) =>
        new() { Type = MapObjectType.Character, CharacterType = kind, Team = team, IsPathBlocker = true };

    private void Place(MapObject mapObject, GridCell cell)
    {
        mapObject.PrefabInstanceRef = new SceneObject($"{mapObject.Type}");
        mapObject.Position = cell;
        mapObject.MapAreaRef = Area;
        Area.MapObjects.Add(mapObject);
    }
}
