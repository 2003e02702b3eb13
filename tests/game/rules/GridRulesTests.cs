/*
 * Checks the rules that work on the cells of a room: path finding, line of sight, flood fill and
 * units larger than one cell. A test sketches a room as rows of characters, takes the cell marked
 * G as goal or start, and calls the rule directly. Search wraps the path finder with the settings
 * the path tests share.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

public sealed class GridRulesTests : SketchedRoom
{
    /// <summary>
    /// A path lists its start cell too, so steps are nodes less one; an empty path therefore gives
    /// -1.
    /// </summary>
    private const int NoPath = -1;

    /// <summary>
    /// The second row offers a detour of four steps: down, two across and up. A result of 2 means
    /// the middle cell was walked through, as with a fellow hero, whom Search tells the path finder
    /// to ignore.
    /// </summary>
    [Theory]
    [InlineData(2, "H.G")]
    [InlineData(4, "H#G", "...")]
    [InlineData(4, "HMG", "...")]
    [InlineData(4, "HTG", "...")]
    [InlineData(2, "HtG", "...")]
    [InlineData(2, "HHG", "...")]
    [InlineData(NoPath, "H^G")]
    [InlineData(NoPath, "H G")]
    public void AHeroGoesRoundWhatIsInHisWay(int steps, params string[] rows)
    {
        var goal = Sketch(rows);

        Assert.Equal(steps, Search(First(CharacterTypeId.Hero), goal).Path.Count - 1);
    }

    [Fact]
    public void AMonsterWalksOverHostileTrapsAndThePathComesBackEndFirst()
    {
        var goal = Sketch("MTG", "...");
        // Puts the trap on the heroes' side, which makes it hostile to the monster. The expected
        // path crosses it at (1, 0) instead of using the free row below.
        Area.MapObjects.Single(IsTrapAndCanBeDisarmed).Team = TeamId.HeroesCooperative;

        var path = Search(First(CharacterTypeId.Monster), goal).Path;

        Assert.Equal([goal, new(1, 0, 1), new(0, 0, 1)], path.Select(node => CellOf(node, Area)));
    }

    [Fact]
    public void ALargeUnitDoesNotFitThroughANarrowGap()
    {
        var goal = Sketch("M.#..", "...G.", "..#..");
        var monster = First(CharacterTypeId.Monster);
        // The unit first gets through at its normal size, so the later failure can come from
        // nothing but the 2 by 2 size in a gap one cell high.
        Assert.Equal(FunctionResultId.Succesfull, Search(monster, goal).Result);

        monster.Size = new GridCell(2, 2);
        Assert.Equal(FunctionResultId.PathBetweenPointsIsNotWalkable, Search(monster, goal).Result);
    }

    // The corner of the grid, which an end not yet reached seems to have for a parent, lies at the limit here.
    [Theory]
    [InlineData(3, FunctionResultId.Succesfull)]
    [InlineData(2, FunctionResultId.PathBetweenPointsIsNotWalkable)]
    public void TheCapCountsOnlyTheStepsToTheGoal(int maxSteps, FunctionResultId expected)
    {
        var goal = Sketch("...H..G");

        // Hero and goal are at columns 3 and 6, so three steps are needed and a cap of exactly
        // three is enough.
        Assert.Equal(expected, Search(First(CharacterTypeId.Hero), goal, maxSteps).Result);
    }

    [Theory]
    [InlineData(251, FunctionResultId.Succesfull)]
    [InlineData(252, FunctionResultId.PathfinderSearchLimitReached)]
    public void TheSearchGivesUpOnAFarGoal(int steps, FunctionResultId expected)
    {
        var goal = Sketch($"H{new string('.', steps - 1)}G");

        Assert.Equal(expected, Search(First(CharacterTypeId.Hero), goal).Result);
    }

    [Fact]
    public void AUnitMayOverhangTheEdgeOfTheGrid()
    {
        Sketch("M..", "...");
        var monster = First(CharacterTypeId.Monster);
        monster.Size = new GridCell(2, 2);

        // This is the last column and row, so part of the 2 by 2 unit lies outside the grid. The
        // calls that follow must cope with those cells without throwing.
        AlterPosition(monster, new GridCell(2, 1, 1));
        RaiseAfterWalkIn(monster);
        WakeUpMonstersInRoom(Area);
        Assert.False(CheckForTrapsOnPosition(monster, monster.Position));
        Assert.Contains(monster, Area.ObjectsAt(monster.Position));

        DestroyMapObject(monster);
        Assert.DoesNotContain(monster, Area.ObjectsAt(monster.Position));
    }

    /// <summary>
    /// The open cells in the first sketch form a single line, (0, 0), (1, 0), (2, 1), (3, 1), (4,
    /// 2), and that suffices. In the second, one wall on that line blocks the view though the rest
    /// is open.
    /// </summary>
    [Theory]
    [InlineData(true, "H.###", "##..#", "####G")]
    [InlineData(false, "H#...", ".....", "....G")]
    [InlineData(true, "H##", ".##", "#.#", "#.#", "##G")]
    [InlineData(false, "H..", "...", "...", ".#.", "..G")]
    public void SightFollowsOneLineOfCells(bool expected, params string[] rows)
    {
        var goal = Sketch(rows);

        Assert.Equal(expected, HasLineofSight(First(CharacterTypeId.Hero).Position, goal, Area));
    }

    [Fact]
    public void AFloodGoesDepthFirstAndComesBackToItsStart()
    {
        var start = Sketch("...", "G.#");
        List<MapObject> floors = [];

        TraverseFind(Area, start, [], floors, MapObjectType.Floor);

        // The start is listed on entry and again when the flood gets back to it from (1, 1), so it
        // appears twice.
        Assert.Equal(
            [new(0, 1), new(0, 0), new(1, 0), new(2, 0), new(1, 1), new GridCell(0, 1)],
            floors.Select(floor => floor.Position));
    }

    [Fact]
    public void AFloodCopesWithAHugeRoom()
    {
        // A corridor makes the longest chain: a flood with one nested call per cell would go
        // 30,000 deep. The count is those 30,000 cells plus the start's second entry.
        var start = Sketch($"G{new string('.', 29_999)}");
        List<MapObject> floors = [];

        TraverseFindFloorForExitPlacement(Area, start, [], floors, mustHaveFloor: true);

        Assert.Equal(30_001, floors.Count);
    }

    /// <summary>
    /// Without a cap the step limit is passed as 0 and switched off by the last argument; with one,
    /// both are set.
    /// </summary>
    private (FunctionResultId Result, List<PathFinderNode> Path) Search(MapObject unit, GridCell goal, int? cap = null)
    {
        List<PathFinderNode> path = [];
        var result = FindAStarPathBetweenTiles(
            Area, unit, unit.Position, goal, allowDiagonals: false, cap ?? 0, ignoreDynamicObjects: false,
            ignoreFriendlyUnits: true, path, capToTravelUnitMoves: cap.HasValue);
        return (result, path);
    }
}
