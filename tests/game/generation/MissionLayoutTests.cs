/*
 * Checks two random map layouts in a headless game: a grid of neighbouring missions and a quest
 * trail of dungeons joined by path pieces. Both draw from the shared Chance.Source, so a test that
 * needs a repeatable layout sets it just before Generate. The missions are read back from the
 * scene and matched with the generator's grid, while the trail is judged by the positions of its
 * dungeons and pieces. The loops over seeds generate again and again on one open map, so each
 * layout also has to replace the one before.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class MissionLayoutTests : IDisposable
{
    private const int Seeds = 500;
    /// <summary>
    /// The colour of the first mission, unless it is also the last.
    /// </summary>
    private static readonly Color Green = new(0, 1, 0, 1);
    /// <summary>
    /// The colour of the last mission, which wins when there is only one.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);

    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_seed_walks_a_chain_of_neighbouring_missions_from_green_to_red()
    {
        var generator = OpenMissionMap();
        for (var seed = 0; seed < Seeds; seed++)
        {
            Chance.Source = new Random(seed);
            generator.Generate();
            var missions = MissionsOf(generator);
            var cells = missions.Select(icon => CellOf(generator, icon)).ToList();

            Assert.InRange(missions.Count, 1, generator.MaxDungeons);
            // The walk may not enter a cell twice.
            Assert.Equal(cells.Count, cells.Distinct().Count());
            Assert.All(cells, cell => Assert.True(cell.X is >= 0 and < 6 && cell.Y is >= 0 and < 4, $"{cell} off the grid"));
            // Pairs each cell with the next one. The sum of both distances must be 1, which allows
            // a step across or down but no diagonal. This relies on the icons lying in the scene
            // in the order of the walk.
            Assert.All(cells.Zip(cells.Skip(1)), pair =>
                Assert.Equal(1, Math.Abs(pair.First.X - pair.Second.X) + Math.Abs(pair.First.Y - pair.Second.Y)));
            Assert.Equal(missions.Count - 1, ConnectorsOf(generator).Count);
            // A chain may fall short of the minimum only when it is stuck, with no free cell
            // beside its last mission.
            if (missions.Count < generator.MinDungeons)
                Assert.Empty(FreeNeighbours(generator, cells[^1]));
            if (missions.Count > 1)
                Assert.Equal(Green, ColorOf(missions[0]));
            Assert.Equal(Red, ColorOf(missions[^1]));
            Assert.All(missions.Skip(1).SkipLast(1), icon => Assert.Equal(Color.White, ColorOf(icon)));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_missions()
    {
        var generator = OpenMissionMap();
        for (var seed = 0; seed < 20; seed++)
        {
            // Each call sets the seed anew, so this compares two separate runs and not one result
            // with itself.
            Assert.Equal(MissionCells(generator, seed), MissionCells(generator, seed));
        }
    }

    [Fact]
    public void A_single_mission_is_red_and_has_no_connector()
    {
        var generator = OpenMissionMap();
        (generator.MinDungeons, generator.MaxDungeons) = (1, 1);

        generator.Generate();

        var icon = Assert.Single(MissionsOf(generator));
        Assert.Equal(Red, ColorOf(icon));
        Assert.Empty(ConnectorsOf(generator));
    }

    [Fact]
    public void Missions_one_above_the_other_are_joined_by_a_vertical_connector_beneath_them()
    {
        // One column of two cells leaves only a vertical join, whichever cell the walk starts
        // from, so no seed is needed.
        var generator = OpenMissionMap();
        (generator.MaxWidth, generator.MaxHeight, generator.MinDungeons, generator.MaxDungeons) = (1, 2, 2, 2);
        (generator.SpaceX, generator.SpaceY) = (100, 90);

        generator.Generate();

        // The connector has to be the first child, ahead of both icons, to lie beneath them.
        var connector = generator.DungeonMapUI.Children[0];
        Assert.Equal("Down", connector.Name);
        var placement = connector.Require<UITransformation>().GetActiveState();
        Assert.Equal((50f, 0f), (placement.X.Value, placement.Y.Value));
        Assert.Equal(2, MissionsOf(generator).Count);
    }

    [Fact]
    public void A_grid_without_cells_lays_out_nothing_and_says_why()
    {
        var generator = OpenMissionMap();
        // A width of zero leaves no cell to start from; Generate must then report this and return
        // without placing anything.
        generator.MaxWidth = 0;

        generator.Generate();

        Assert.Empty(generator.DungeonMapUI.Children);
        Assert.Contains(host.Lines, line => line.Text.Contains("has no cell to start from"));
    }

    [Fact]
    public void Every_seed_grows_a_trail_of_straight_runs_that_stays_on_the_map_and_never_turns_back()
    {
        var generator = OpenQuestMap();
        var (width, height) = (generator.QuestMapWidth, generator.QuestMapHeight);
        for (var seed = 0; seed < Seeds; seed++)
        {
            Chance.Source = new Random(seed);
            generator.Generate();
            var places = generator.DungeonsCreated.Select(dungeon => dungeon.Rect.AnchoredPosition).ToList();

            // The start is the same for every seed; only what follows is drawn.
            Assert.Equal(new Vector2(260, -112), places[0]);
            Assert.InRange(places.Count, 1, generator.QuestMapLengthMax);
            // Y runs downwards into negative values, so the map reaches from 0 to minus its
            // height.
            Assert.All(places, place => Assert.True(place.X >= 0 && place.X <= width && place.Y <= 0 && place.Y >= -height));
            // The step from each dungeon to the next. Path pieces are not part of DungeonsCreated,
            // so a run spans the whole stretch between two dungeons.
            var runs = places.Zip(places.Skip(1), (from, to) => to - from).ToList();
            Assert.All(runs, IsStraightRun);
            // The trail leaves the first dungeon downwards, if it leaves it at all.
            if (runs.Count > 0)
                Assert.True(runs[0].Y < 0 && runs[0].X == 0, $"seed {seed} first went {runs[0]}");
            // Scaled to length 1, two runs that follow each other may not be exact opposites, or
            // the trail would run back over itself whatever their lengths.
            Assert.All(runs.Zip(runs.Skip(1)), pair => Assert.False(
                Vector2.Normalize(pair.First) == -Vector2.Normalize(pair.Second), $"seed {seed} turned back"));
            // Only the last dungeon is enlarged; the others keep their normal scale.
            Assert.Equal(new Vector3(1.2f, 1.2f, 1), generator.DungeonsCreated[^1].LocalScale);
            Assert.All(generator.DungeonsCreated.SkipLast(1), dungeon => Assert.Equal(Vector3.One, dungeon.LocalScale));
            if (places.Count <= generator.QuestMapLengthMin)
                Assert.Contains(host.Lines, line => line.Text == "Stoping execution, no more directions left");
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_trail()
    {
        var generator = OpenQuestMap();
        for (var seed = 0; seed < 20; seed++)
        {
            Assert.Equal(TrailOf(generator, seed), TrailOf(generator, seed));
        }
    }

    [Fact]
    public void A_map_too_short_for_the_first_step_down_ends_with_the_first_dungeon_enlarged()
    {
        var generator = OpenQuestMap();
        // A height of 300 is just too little. The first dungeon lies at -112 and the shortest run
        // is 80 + 32 + 80 = 192, which would end at -304.
        generator.MapRoot.Rect.Size = new Vector2(1600, 300);

        generator.Generate();

        var only = Assert.Single(generator.DungeonsCreated);
        Assert.Equal(new Vector2(260, -112), only.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1), only.LocalScale);
        Assert.Contains(host.Lines, line => line.Text == "Stoping execution, no more directions left");
    }

    [Fact]
    public void A_run_lays_its_pieces_one_spacing_apart_between_two_dungeons()
    {
        var generator = OpenQuestMap();
        Chance.Source = new Random(3);

        generator.Generate();

        var (first, second) = (generator.DungeonsCreated[0], generator.DungeonsCreated[1]);
        // Pieces are laid between their two dungeons in child order, so those after the first
        // dungeon and before the second make up the first run.
        var pieces = generator.MapRoot.Children.SkipWhile(child => child != first).Skip(1)
            .TakeWhile(child => child != second).ToList();
        Assert.All(pieces, piece => Assert.Equal("Path Up Down", piece.Name));
        // The first piece lies 80 below the dungeon, at -192, and the others follow every 32, at
        // -224, -256 and so on.
        Assert.Equal(
            [.. pieces.Select((_, index) => new Vector2(260, -112 - 80 - 32 * index))],
            pieces.Select(piece => piece.Rect.AnchoredPosition));
        // The gap before the second dungeon is again 80, measured from the last piece.
        Assert.Equal(pieces[^1].Rect.AnchoredPosition - new Vector2(0, 80), second.Rect.AnchoredPosition);
    }

    /// <summary>
    /// A run has 2 to 7 pieces, with a gap of 80 at either end and 32 between pieces, so its length
    /// is one of 192, 224, 256, 288, 320 or 352. One of its parts must be 0, so the sum of both is
    /// the length.
    /// </summary>
    private static void IsStraightRun(Vector2 run)
    {
        var length = MathF.Abs(run.X) + MathF.Abs(run.Y);
        Assert.True(run.X == 0 || run.Y == 0, $"{run} is not straight");
        Assert.Contains(length, Enumerable.Range(2, 6).Select(pieces => 80 + 32 * (pieces - 1) + 80f));
    }

    private VO2MissionGenerator OpenMissionMap()
    {
        host.Open("TestMissionMap");
        // Gives the opened scene two frames to start before its generator is looked up.
        host.Step(2);
        return Scenes.Find<VO2MissionGenerator>()!;
    }

    private VO2QuestmapGenerator OpenQuestMap()
    {
        host.Open("TestQuestMap");
        host.Step(2);
        return Scenes.Find<VO2QuestmapGenerator>()!;
    }

    /// <summary>
    /// Picks the icons by name, since connectors are children of the same parent.
    /// </summary>
    private static List<SceneObject> MissionsOf(VO2MissionGenerator generator) =>
        [.. generator.DungeonMapUI.Children.Where(child => child.Name == "Mission")];

    private static List<SceneObject> ConnectorsOf(VO2MissionGenerator generator) =>
        [.. generator.DungeonMapUI.Children.Where(child => child.Name is "Across" or "Down")];

    /// <summary>
    /// Works the cell back out of the icon's position by dividing by the spacing; rounding takes up
    /// float error. The grid must hold this very icon at that cell, so scene and grid are checked
    /// against each other.
    /// </summary>
    private static (int X, int Y) CellOf(VO2MissionGenerator generator, SceneObject icon)
    {
        var placement = icon.Require<UITransformation>().GetActiveState();
        var cell = ((int)MathF.Round(placement.X.Value / generator.SpaceX), (int)MathF.Round(placement.Y.Value / generator.SpaceY));
        Assert.Same(icon, generator.DungeonGrid[cell.Item1, cell.Item2]!.DungeonUI);
        return cell;
    }

    /// <summary>
    /// The four cells beside the given one that lie within the grid and hold no mission. The bounds
    /// are tested first, as the grid lookup would throw outside them.
    /// </summary>
    private static List<(int X, int Y)> FreeNeighbours(VO2MissionGenerator generator, (int X, int Y) cell) =>
    [
        .. new[] { (cell.X - 1, cell.Y), (cell.X, cell.Y - 1), (cell.X + 1, cell.Y), (cell.X, cell.Y + 1) }
            .Where(next => next.Item1 >= 0 && next.Item1 < generator.MaxWidth && next.Item2 >= 0
                && next.Item2 < generator.MaxHeight && generator.DungeonGrid[next.Item1, next.Item2] is null),
    ];

    private static Color ColorOf(SceneObject icon) => icon.Require<UIImage>().GetActiveState().Color.Value;

    private static List<(int X, int Y)> MissionCells(VO2MissionGenerator generator, int seed)
    {
        Chance.Source = new Random(seed);
        generator.Generate();
        return [.. MissionsOf(generator).Select(icon => CellOf(generator, icon))];
    }

    /// <summary>
    /// Takes all children of the map root, path pieces as well as dungeons, so two trails match
    /// only if each piece lies in the same place.
    /// </summary>
    private static List<Vector2> TrailOf(VO2QuestmapGenerator generator, int seed)
    {
        Chance.Source = new Random(seed);
        generator.Generate();
        return [.. generator.MapRoot.Children.Select(child => child.Rect.AnchoredPosition)];
    }
}
