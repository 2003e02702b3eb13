/*
 * Checks the range, sight and attack distance rules on bare cells and sketched rooms. The range
 * tests call the rule directly with coordinates. The sight tests first draw a room with Sketch,
 * then put a single obstacle into it with AddWall, so that a blocked view can have no other cause.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>Ranges count cells along X and Y alone; sight follows one line of cells after the start.</summary>
public sealed class RangeTests : SketchedRoom
{
    /// <summary>
    /// With diagonals each axis is held to the distance by itself, so (2, 1) is within 2. Without
    /// them one axis must be zero. The start's height of 3 plays no part.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, true, true)]
    [InlineData(2, 1, 2, false, false)]
    [InlineData(0, 2, 2, false, true)]
    [InlineData(3, 0, 2, false, false)]
    public void AMaximumRangeLimitsEachAxis(int x, int y, int distance, bool allowDiagonals, bool expected) =>
        Assert.Equal(expected, AreCellsWithinMaxRange(new(0, 0, 3), new(x, y, 0), distance, allowDiagonals));

    /// <summary>
    /// With diagonals both axes must reach the minimum of 2: (3, 1) fails on Y, (3, 2) passes.
    /// Without them the cell must lie on a straight line, so (2, 2) fails.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, false)]
    [InlineData(3, 2, true, true)]
    [InlineData(3, 0, false, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(2, 2, false, false)]
    public void AMinimumRangeHoldsOnBothAxesOffTheLine(int x, int y, bool allowDiagonals, bool expected) =>
        Assert.Equal(expected, AreCellsWithinMinRange(new(0, 0), new(x, y), 2, allowDiagonals));

    /// <summary>
    /// When adjacency is demanded the cells must share a row or column. Otherwise the two axes are
    /// added: 3 + 3 = 6 exceeds 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 5, true, true)]
    [InlineData(3, 3, false, false)]
    public void ARangeRunsAlongARowOrInCityBlocks(int x, int y, bool mustBeAdjacent, bool expected) =>
        Assert.Equal(expected, IsInRange(new(0, 0), new(x, y), 5, mustBeAdjacent));

    /// <summary>
    /// From (0, 0) to (4, 2) the line takes (1, 0), (2, 1), (3, 1) and (4, 2), with halves going to
    /// the lower row. A wall on the starting cell doesn't count.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(4, 2, false)]
    [InlineData(0, 0, true)]
    public void SightExaminesTheCellsOfItsLineOnly(int x, int y, bool expected)
    {
        var end = Sketch("H....", ".....", "....G", ".....");
        var start = First(CharacterTypeId.Hero).Position;
        var wall = AddWall(x, y);

        Assert.Equal(expected, HasLineofSight(start, end, Area));

        // A hidden wall blocks nothing, so sight must be clear wherever it stands.
        wall.IsHidden = true;
        Assert.True(HasLineofSight(start, end, Area));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAClosedDoorOnTheEndCellBlocksSight(bool isOpen, bool blocks)
    {
        var end = Sketch("H...G");
        var door = AddWall(end.X, end.Y);
        (door.Type, door.IsOpen) = (MapObjectType.Door, isOpen);

        Assert.Equal(!blocks, HasLineofSight(First(CharacterTypeId.Hero).Position, end, Area));
    }

    [Fact]
    public void AUnitIsInAttackDistanceOnlyBesideItAtItsOwnHeight()
    {
        Sketch("HM.", "...");
        var (hero, monster) = (First(CharacterTypeId.Hero), First(CharacterTypeId.Monster));
        Assert.True(IsInAttackDistance(hero, monster));

        monster.Position += new GridCell(0, 0, 1);
        Assert.False(IsInAttackDistance(hero, monster));

        // This puts the monster back at the hero's height, so only the diagonal can be the reason
        // for the refusal.
        monster.Position = hero.Position + new GridCell(1, 1);
        Assert.False(IsInAttackDistance(hero, monster));
    }

    /// <summary>
    /// Call this after Sketch: the grids are built by then, so the wall must be added to the
    /// columns as well as to the list. Height 1 is where Sketch puts units and walls.
    /// </summary>
    private MapObject AddWall(int x, int y)
    {
        var wall = new MapObject
        {
            Type = MapObjectType.Wall,
            IsSightBlocker = true,
            Position = new(x, y, 1),
            MapAreaRef = Area,
        };
        Area.MapObjects.Add(wall);
        Area.AddToColumns(wall);
        return wall;
    }
}
