/*
 * Loads small maps and inspects the state right after loading: which heroes stand where, which
 * start locations exist, when the exit is revealed and how many moves a hero has. Maps are plain
 * text, so a test varies one by putting settings before the Ward plan or replacing characters in
 * it. A party is passed in where the test is about a campaign and left out where the loader should
 * supply its own heroes.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>How the loader places the party, and how a replayed mission fights back.</summary>
public sealed class LoaderTests
{
    private const string Ward = """
        rooms:
          Ward:
            grid: |
              .......
              .......
              ...@...
              .......
              .......
        """;

    [Fact]
    public void AMapOfItsOwnWithOneFreeStartPlacesTheFourDefaultHeroesRoundIt()
    {
        using var dungeon = Dungeon.Play("MapType: Standalone\n" + Ward);
        var heroes = dungeon.Heroes;

        Assert.Equal(
            ["Barbarian", "WizardHero", "Dwarf", "HealerKnight"],
            heroes.Select(hero => ResourceLibrary.NameOf(hero.Id)));
        Assert.Equal(4, heroes.Select(hero => hero.Position).Distinct().Count());
        // The extra heroes must lie within three cells of the single start at (3, 2).
        Assert.All(heroes, hero => Assert.InRange(GridCell.DistanceXY(hero.Position, new GridCell(3, 2)), 0, 3));
        Assert.All(heroes, hero => Assert.Same(AppData.MyPlayer, hero.OwnedByPlayer));
    }

    [Fact]
    public void ACampaignPartyTakesTheFirstStartLocationsAndLeavesTheRestEmpty()
    {
        using var dungeon = Dungeon.Play(
            """
            rooms:
              Ward:
                grid: |
                  .........
                  .@.@.@.@.
                  .........
            """,
            () => [Party.Hero("Dwarf"), Party.Hero("Barbarian")]);
        var starts = dungeon.Area.MapObjects.FindAll(tile => tile.Get<rvScriptStartLocation>() is not null);

        Assert.Equal(4, starts.Count);
        Assert.Equal(["Dwarf", "Barbarian"], dungeon.Heroes.Select(hero => ResourceLibrary.NameOf(hero.Id)));
        // Start locations are filled in map order by heroes in party order; the two left over stay
        // in the room unused.
        Assert.Equal(
            starts.Take(2).Select(start => start.Position),
            dungeon.Heroes.Select(hero => hero.Position));
    }

    [Fact]
    public void StartLocationsAddedForAFullPartyAreUsedButNotDrawn()
    {
        using var dungeon = Dungeon.Play(
            """
            rooms:
              Ward:
                grid: |
                  .......
                  ...@...
                  .......
            """,
            () => [Party.Hero("Dwarf"), Party.Hero("Barbarian"), Party.Hero("WizardHero"), Party.Hero("HealerKnight")]);
        var starts = dungeon.Area.MapObjects.FindAll(tile => tile.Get<rvScriptStartLocation>() is not null);

        Assert.Equal(4, starts.Count);
        Assert.Equal(4, dungeon.Heroes.Select(hero => hero.Position).Distinct().Count());
        Assert.Equal(starts.Select(start => start.Position), dungeon.Heroes.Select(hero => hero.Position));
        // The sketch has one start, so three were added. They hold heroes like the first, but
        // their prefab instances are inactive.
        Assert.Equal([true, false, false, false], starts.Select(start => start.PrefabInstanceRef.IsActive));
    }

    [Fact]
    public void AStartWithNoRoomBesideItTakesOneHeroAndAddsNoStartLocations()
    {
        // The start at (4, 3) has at least three cells of ~ on every side, so there is no place
        // for a second hero within that distance.
        using var dungeon = Dungeon.Play("""
            MapType: Standalone
            rooms:
              Ledge:
                grid: |
                  ~~~~~~~~~
                  ~~~~~~~~~
                  ~~~~~~~~~
                  ~~~~@~~~~
                  ~~~~~~~~~
                  ~~~~~~~~~
                  ~~~~~~~~~
            """);

        Assert.Single(dungeon.Area.MapObjects, tile => tile.Get<rvScriptStartLocation>() is not null);
        Assert.Equal(["Barbarian"], dungeon.Heroes.Select(hero => ResourceLibrary.NameOf(hero.Id)));
        Assert.Equal(new GridCell(4, 3), dungeon.Hero.Position with { Z = 0 });
    }

    /// <summary>
    /// A maximum of 0 counts as blank and the minimum of 3 is used instead; with both at 2 the
    /// answer is 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(2, 2, 2)]
    public void AMapOfRandomRoomsWithABlankMaximumRevealsItsExitAfterTheMinimum(int fewest, int most, int rooms)
    {
        using var dungeon = Dungeon.Play(
            $"GenerationId: RandomRooms\nMinRoomsBeforeExitRevealed: {fewest}\nMaxRoomsBeforeExitRevealed: {most}\n"
            + Ward);

        Assert.Equal(rooms, dungeon.Session.Map.RevealExitAfterVisitedRoomCount);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void HeroesStartWithDoubleMovesWhereNoMonsterWaits(bool guarded, int factor)
    {
        // The replacement puts a goblin at column 1 of the hero's row. The legend is indented by
        // four spaces to make it a key of the room, level with its grid.
        var plan = guarded ? Ward.Replace("..@", "g.@") + "\n    legend: { g: GoblinWarrior }" : Ward;
        using var dungeon = Dungeon.Play(plan);
        var hero = dungeon.Hero;

        // Confirms that the plan really has a monster, or none, before the moves are judged by it.
        Assert.Equal(guarded, dungeon.Monsters.Count > 0);
        Assert.Equal(
            factor * AppSupportFunctions.GetAttributeValueFromMapObject(AttributeId.Movement, hero),
            hero.MovesRemaining);
    }
}
