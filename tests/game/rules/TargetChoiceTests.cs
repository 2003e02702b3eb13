/*
 * Checks which hero a monster picks and from which cells it would strike. Each test sketches a
 * room, and those about the choice of hero call RevealAll first, since an undiscovered hero is
 * passed over. Scripted dice show whether the choice needed a draw, which it does only between
 * heroes equally near.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace Ravenmoor.Game.Tests;

/// <summary>Whom a monster goes for, and the cells it tries to strike from, nearest first.</summary>
public sealed class TargetChoiceTests : SketchedRoom
{
    [Fact]
    public void ACellBesideTwoHeroesIsListedOnceForEach()
    {
        Sketch("...M...", ".......", "..H.H..", ".......");
        var (left, right) = Heroes();
        List<GridCell> cells = [];
        List<MapObject> targets = [];

        FindBestSpotToAttackAHero(First(CharacterTypeId.Monster), cells, targets);

        // The two lists run in parallel. Counted in rows and columns from the monster at (3, 0),
        // the first four cells are 2 away and the rest 4, and (3, 2) appears once for each hero it
        // touches.
        Assert.Equal(
            [(3, 2), (2, 1), (3, 2), (4, 1), (1, 2), (2, 3), (5, 2), (4, 3)],
            cells.Select(cell => (cell.X, cell.Y)));
        Assert.Equal([left, left, right, right, left, left, right, right], targets);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMonsterBetweenTwoHeroesPicksOneWithOneDraw(int drawn)
    {
        Sketch(".HMH.", ".....", "....H");
        RevealAll();
        var dice = new ScriptedDice(drawn);
        AppData.Session.Random = dice;

        Assert.Same(HeroList()[drawn], MonsterFindNearestHeroToAttack(First(CharacterTypeId.Monster)));
        // The draw is between the two heroes beside the monster. The third, four cells away, is
        // left out, so the bound is 2 and not 3.
        Assert.Equal([(0, 2)], dice.Draws);
    }

    [Fact]
    public void ALargeMonsterMeasuresFromTheNearestCellOfItsFootprint()
    {
        Sketch(".H..M.....", ".......H..");
        RevealAll();
        var monster = First(CharacterTypeId.Monster);
        // From its own cell (4, 0) the monster is 3 from the first hero and 4 from the second. Its
        // footprint reaches (5, 1), only 2 from the second, who is therefore chosen without a
        // draw.
        monster.Size = new GridCell(2, 2);
        var dice = new ScriptedDice();
        AppData.Session.Random = dice;

        Assert.Same(Heroes().Far, MonsterFindNearestHeroToAttack(monster));
        Assert.Empty(dice.Draws);
    }

    [Theory]
    [InlineData("undiscovered")]
    [InlineData("invisible")]
    [InlineData("stealthy")]
    [InlineData("hidden")]
    public void AHeroOutOfSightIsNoTarget(string how)
    {
        // Both heroes are two cells away, so once the first is out of sight the other must be
        // chosen every time.
        Sketch("H.M.H");
        RevealAll();
        var (near, far) = Heroes();
        switch (how)
        {
            case "undiscovered":
                // The discovered tiles are indexed from the area's own corner, hence the
                // subtraction.
                Area.TilesDiscovered[near.Position.X - Area.X, near.Position.Y - Area.Y] = false;
                break;
            case "invisible":
                near.SpellModifiers.IsInvisible = true;
                break;
            case "stealthy":
                near.SpellModifiers.IsStealth = true;
                break;
            default:
                near.IsHidden = true;
                break;
        }

        Assert.Same(far, MonsterFindNearestHeroToAttack(First(CharacterTypeId.Monster)));
    }

    /// <summary>The first hero of the sketch and the last.</summary>
    private (MapObject Near, MapObject Far) Heroes() => (HeroList()[0], HeroList()[^1]);

    /// <summary>
    /// Heroes come in the order Sketch placed them, row by row from the left, and the tests rely on
    /// that for their indexes.
    /// </summary>
    private List<MapObject> HeroList() => Area.MapObjects.FindAll(
        unit => unit is { Type: MapObjectType.Character, CharacterType: CharacterTypeId.Hero });

    /// <summary>
    /// Call this after Sketch, as it marks the objects and tiles that exist by then.
    /// </summary>
    private void RevealAll()
    {
        foreach (var mapObject in Area.MapObjects)
            mapObject.Explored = true;
        for (var x = 0; x < Area.XLength; x++)
        {
            for (var y = 0; y < Area.YLength; y++)
                Area.TilesDiscovered[x, y] = true;
        }
    }
}
