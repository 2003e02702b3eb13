/*
 * Checks when the evil sorcerer appears in his room and how long he can be seen. Both tests load
 * the two-room Tower map, finish the opening scene and walk the hero through the exit at (4,1)
 * into Gallery. They then use the spoken lines as the sign of how far the showing has come.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>The sorcerer who shows himself in one room of his tower, laughs and fades away.</summary>
public sealed class SorcererShowingTests : BehaviourFixture
{
    private const string Tower = """
        rooms:
          Stair:
            grid: |
              .@...
              .;..1
              .....
            legend:
              ;: { is: Cutscene, TriggerId: EnterRoom, Events: [{ Barbarian: Up we go. }] }
          Gallery:
            grid: |
              .....
              1..M.
              .....
            legend:
              M: [FloorPattern, SorcererAppearence]
        """;

    [Fact]
    public void HeShowsHimselfOnlyWhenThePartyEntersHisRoomAndLeavesTheFirstRoomsSceneItsLine()
    {
        Play(Tower, "Barbarian");
        Game.Host.RunFor(3);

        Assert.Equal(["Up we go."], Said);
        Assert.True(Game.Host.Shows("Up we go."));
        Assert.Equal(0, Sorcerers());

        Game.FinishCutscene();
        Game.Act(4, 1);
        Game.Settle();

        Assert.Equal("Gallery", Game.Area.Id);
        Assert.Equal("Hahahah", Said[^1]);
        Assert.Equal(1, Sorcerers());
    }

    [Fact]
    public void HeStaysInSightWhileHeLaughsAndFadesAfterwards()
    {
        Play(Tower, "Barbarian");
        Game.FinishCutscene();
        AppFunctionsManager.PerformActionOnTile(Hero, Game.Area, new GridCell(4, 1), true);
        // Time moves in steps of 0.05 seconds, at most 30 in all, and stops at the laugh so the
        // later waits are measured from it. The count is tested first because Said[^1] throws on
        // an empty list.
        for (var frame = 0; frame < 600 && (Said.Count == 0 || Said[^1] != "Hahahah"); frame++)
            Game.Host.RunFor(0.05f);

        var sorcerer = Game.Session.Map.AllObjects().Single(unit => unit.Id == Templates.EvilSorcerer).PrefabInstanceRef;
        Game.Host.RunFor(0.5f);
        Assert.True(sorcerer.IsActive);

        // He must be visible half a second after the laugh and gone three seconds later.
        Game.Host.RunFor(3);
        Assert.False(sorcerer.IsActive);
    }

    /// <summary>
    /// Counts over the whole map, so a sorcerer placed in Gallery while the party is still in Stair
    /// would be noticed.
    /// </summary>
    private int Sorcerers() => Game.Session.Map.AllObjects().Count(unit => unit.Id == Templates.EvilSorcerer);
}
