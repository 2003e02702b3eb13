using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class AdventureVictoryTests
{
    private const string ArrowId = "Prefabs/Tilesets/General/FloorArrow";
    private const string ExitId = "Prefabs/Tilesets/OldRuins/Gates/DungeonExitDoor1";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheEldersAdventureLeadsFromItsStartThroughItsRoomsToVictory(int seed)
    {
        using var village = Village.Visit(() => Village.Veteran(heroes: 3), seed);
        village.Talk(VillagerId.Elder, "Adventure");
        foreach (var hero in (string[])["Barbarian", "HealerKnight"])
            village.Host.Click(village.Portrait(hero));
        village.Host.Click("Set out");
        village.Host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);
        // The adventure is dealt from the clock, and the street's idling and fades draw on the dice: set both from the
        // seed alone, however many frames the way from the village took.
        village.Host.UtcNow = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddTicks(seed * 1_234_567_891L);
        Chance.Source = new Random(seed);
        var dungeon = new Dungeon(village.Host);
        dungeon.WaitForPlay();
        Assert.Equal(GameTypeToPlayId.Adventure, LoadingGameScript.GameMode);

        foreach (var arrow in WayToTheExit(dungeon.Session.Map.XmlHeader!, dungeon.Area.Id))
        {
            StrikeDownTheMonsters(dungeon);
            var next = arrow.GetValue("ConnectingScene");
            var exit = dungeon.Area.MapObjects.FindAll(mapObject => mapObject.View.ConnectingSceneName == next);
            WalkTo(dungeon, exit, until: () => dungeon.Area.Id == next);
            Assert.Equal(next, dungeon.Area.Id);
        }

        StrikeDownTheMonsters(dungeon);
        var door = dungeon.Session.Map.XmlHeader!.Descendants().Single(element => element.GetValue("Id") == ExitId);
        WalkTo(dungeon, [dungeon[door.GetValue("Name")!]], until: () => dungeon.HasWon is not null);

        Assert.True(dungeon.HasWon);
        Assert.All(dungeon.Heroes, hero => Assert.False(hero.IsDead));
    }

    /// <summary>
    /// Each hero in turn steps towards one of the things that nobody stands on, and uses it. The steps keep off traps and
    /// other exits, which a walk would stop at; a hero who gets no further stands his ground.
    /// </summary>
    private static void WalkTo(Dungeon dungeon, List<MapObject> targets, Func<bool> until)
    {
        for (var steps = 0; steps < 400 && !until(); steps++)
        {
            var hero = dungeon.Hero;
            var goal = targets.Find(thing => !dungeon.Heroes.Any(other => other != hero && SameColumn(other.Position, thing.Position)))
                ?? targets[0];
            var (cell, next) = (hero.Position, FirstStep(dungeon.Area, hero, goal.Position));
            if (next is { } step)
                dungeon.Act(step);
            if (!until() && hero.Position == cell)
                dungeon.Pass();
        }
    }

    private static GridCell? FirstStep(MapArea area, MapObject hero, GridCell goal)
    {
        var cameFrom = new Dictionary<GridCell, GridCell> { [hero.Position] = hero.Position };
        var waiting = new Queue<GridCell>([hero.Position]);
        while (waiting.TryDequeue(out var cell))
        {
            if (SameColumn(cell, goal))
            {
                while (cameFrom[cell] != hero.Position)
                    cell = cameFrom[cell];
                return cell;
            }

            GridCell[] sides = [cell with { X = cell.X + 1 }, cell with { X = cell.X - 1 }, cell with { Y = cell.Y + 1 }, cell with { Y = cell.Y - 1 }];
            foreach (var side in sides.Where(side => !cameFrom.ContainsKey(side) && (SameColumn(side, goal) || IsClear(area, hero, side))))
            {
                cameFrom[side] = cell;
                waiting.Enqueue(side);
            }
        }

        return null;
    }

    private static bool IsClear(MapArea area, MapObject hero, GridCell cell) =>
        AppSupportFunctions.HasWalkableFloorUnderneath(cell, area)
        && !AppSupportFunctions.IsTilePathBlocked(area, cell)
        && !area.ObjectsAt(cell).Any(thing => thing.Type == MapObjectType.Trap || thing.View.ConnectingSceneName != "");

    private static bool SameColumn(GridCell a, GridCell b) => GridCell.DistanceXY(a, b) == 0;

    // The fights are the business of other tests: here each room's monsters fall as the party comes in.
    private static void StrikeDownTheMonsters(Dungeon dungeon)
    {
        var monsters = dungeon.Area.MapObjects.FindAll(unit =>
            unit is { Type: MapObjectType.Character, Team: TeamId.EvilSorcerer, IsDead: false });
        foreach (var monster in monsters)
            AppSupportFunctions.KillCharacter(monster, dungeon.Hero, playDeathAnimation: false, allowSaveVsDeath: false);
        dungeon.Settle();
    }

    /// <summary>The arrows to take, one per room, from the start room to the room of the dungeon exit.</summary>
    private static List<XmlData> WayToTheExit(XmlData map, string start)
    {
        var areas = map.Children.ToDictionary(area => area.GetValue("Id")!, area => area.Children[0].Children);
        var goal = areas.Single(area => area.Value.Exists(element => element.GetValue("Id") == ExitId)).Key;
        Dictionary<string, XmlData?> cameBy = new() { [start] = null };
        Queue<string> waiting = new([start]);
        while (waiting.TryDequeue(out var room) && room != goal)
        {
            foreach (var arrow in areas[room].Where(element => element.GetValue("Id") == ArrowId))
            {
                if (cameBy.TryAdd(arrow.GetValue("ConnectingScene")!, arrow))
                    waiting.Enqueue(arrow.GetValue("ConnectingScene")!);
            }
        }

        List<XmlData> way = [];
        for (var room = goal; cameBy[room] is { } arrow; room = areas.First(area => area.Value.Contains(arrow)).Key)
            way.Insert(0, arrow);
        return way;
    }
}
