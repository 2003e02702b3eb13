/*
 * Checks FindEmptyTileAroundPosition on small sketched rooms with a scripted random source. The
 * recorded draw carries the main evidence: its upper bound is the number of free cells the search
 * had to choose from. UseDice installs the dice in the session and returns them so that a test can
 * read those draws.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>Where something is put near a cell: a uniform pick among the free cells of the smallest square.</summary>
public sealed class FreeCellTests : SketchedRoom
{
    /// <summary>
    /// With the whole 3 by 3 square free, a draw n gives column n % 3 and row n / 3, so 5 gives (2,
    /// 1). The centre takes part as number 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 2, 1)]
    [InlineData(8, 2, 2)]
    public void TheDrawPicksAmongTheSquareRowByRow(int drawn, int x, int y)
    {
        var centre = Sketch("...", ".G.", "...");
        var dice = UseDice(drawn);

        Assert.True(FindEmptyTileAroundPosition(centre, Area, out var cell));
        Assert.Equal(new GridCell(x, y, 1), cell);
        // The upper bound is exclusive: nine cells are numbered 0 to 8.
        Assert.Equal([(0, 9)], dice.Draws);
    }

    [Theory]
    [InlineData("armed trap", 8)]
    [InlineData("hidden trap", 9)]
    [InlineData("disarmed trap", 9)]
    [InlineData("pickup", 8)]
    [InlineData("activated pickup", 8)]
    [InlineData("hidden pickup", 9)]
    [InlineData("blocker", 8)]
    [InlineData("hidden blocker", 9)]
    public void WhatTakesUpACellKeepsItOutOfThePick(string corner, int freeCells)
    {
        var centre = Sketch("T..", ".G.", "...");
        // The sketched trap is recast for each case, with its type and three flags all set, so
        // nothing of the original trap carries over. A bound of 8 means that its corner was left
        // out.
        var thing = Area.MapObjects.Single(tile => tile.Type == MapObjectType.Trap);
        (thing.Type, thing.IsHidden, thing.IsDisarmed, thing.IsPathBlocker) = corner switch
        {
            "armed trap" => (MapObjectType.Trap, false, false, false),
            "hidden trap" => (MapObjectType.Trap, true, false, false),
            "disarmed trap" => (MapObjectType.Trap, false, true, false),
            "pickup" => (MapObjectType.Pickup, false, false, false),
            "activated pickup" => (MapObjectType.ActivatePickup, false, false, false),
            "hidden pickup" => (MapObjectType.Pickup, true, false, false),
            "blocker" => (MapObjectType.Chest, false, false, true),
            _ => (MapObjectType.Chest, true, false, true),
        };
        var dice = UseDice(0);

        Assert.True(FindEmptyTileAroundPosition(centre, Area, out _));
        Assert.Equal([(0, freeCells)], dice.Draws);
    }

    [Fact]
    public void ACellRingedTwoDeepFindsTheThirdSquare()
    {
        // The 3 by 3 and 5 by 5 squares hold nothing but walls and the monster, so the 7 by 7 one
        // decides. Its rim has 49 - 25 = 24 cells, and draw 23 is the last, at (6, 6).
        Sketch(".......", ".#####.", ".#####.", ".##M##.", ".#####.", ".#####.", ".......");
        var centre = First(CharacterTypeId.Monster).Position;
        var dice = UseDice(23);

        Assert.True(FindEmptyTileAroundPosition(centre, Area, out var cell));
        Assert.Equal(new GridCell(6, 6, 1), cell);
        Assert.Equal([(0, 24)], dice.Draws);
    }

    [Fact]
    public void WithNothingFreeNearbyThereIsNoCellAndNoDraw()
    {
        // The one free cell, (4, 3), is four columns from the monster, just beyond the third
        // square, where the search has already ended.
        Sketch("M#######", "########", "########", "####.###");
        var centre = First(CharacterTypeId.Monster).Position;
        var dice = UseDice();

        Assert.False(FindEmptyTileAroundPosition(centre, Area, out _));
        Assert.Empty(dice.Draws);
    }

    private static ScriptedDice UseDice(params int[] results)
    {
        var dice = new ScriptedDice(results);
        AppData.Session.Random = dice;
        return dice;
    }
}
