/*
 * Checks behaviours that unfold over several steps by letting the real turn flow run and then
 * looking at where it ended. Most tests build their map with Layout, which fills the gaps in Yard,
 * set a value such as Sanity or Courage, start the behaviour and wait for the game to settle.
 * Positions, the events in Game.Shown and the scene's EventIndex then tell which path was taken.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>
/// The main paths of behaviours that lean on the rules step by step: a monster's walk, a mad hero's walk, the steps of
/// a scene and a test tile. Each relies on the rules' path search, hooks and turn flow as they really run.
/// </summary>
public sealed class StepByStepTests : BehaviourFixture
{
    /// <summary>
    /// The hero is at (1,1), the first gap at (6,1) and the second at (4,3). Each grid gap takes
    /// one character; a longer text would make the row uneven.
    /// </summary>
    private const string Yard = """
        legend: { g: { is: GoblinWarrior, name: Gob } }
        rooms:
          Yard:
            grid: |
              .......
              .@....{0}
              .......
              ....{1}..
              .......
            legend:
              s: { is: Cutscene, name: Scene, TriggerId: Manual, Events: [{2}] }
              c: { is: CourageTest, name: Tile }
        """;

    [Fact]
    public void AMonsterOutOfReachWalksUpToTheHeroAndAttacksHim()
    {
        Play(Layout(second: ".", below: "g"));
        var goblin = this["Gob"];
        // Events shown so far are counted first and skipped later, so only an attack from the
        // monster's turn can satisfy the test.
        var shown = Game.Shown.Count;

        Game.EndTurn();

        Assert.True(AppSupportFunctions.IsInAttackDistance(goblin, Hero));
        Assert.Contains(Game.Shown.Skip(shown), shownEvent => shownEvent is AttackCharacterEvent);
    }

    [Fact]
    public void AHeroWhoLosesHisMindWalksToAFriendAndHitsHim()
    {
        Play(Layout(second: "@", below: "."), "Barbarian", "Dwarf");
        var (madman, victim) = (Game.Heroes[0], Game.Heroes[1]);
        // No sanity is left, so the test of it fails and PerformSanityTest returns true. The two
        // heroes start five cells apart, so he has to walk before he can hit.
        madman.Sanity = 0;

        Assert.True(rvScriptSanityTest.PerformSanityTest(madman));
        Game.Settle();

        Assert.True(AppSupportFunctions.IsInAttackDistance(madman, victim));
        Assert.Contains(Game.Shown, shownEvent => shownEvent is AttackCharacterEvent);
    }

    /// <summary>
    /// The hall is a single row, so the madman cannot reach the Dwarf at (7,0) without stepping on
    /// the stairs at (2,0). They put him at (4,0), still three cells away, where his walk must end
    /// without an attack. The &gt; key is quoted because YAML gives that character a meaning of its
    /// own.
    /// </summary>
    [Fact]
    public void AMadHeroWhomStairsCarryOffStopsWhereTheyPutHim()
    {
        Play("""
            rooms:
              Hall:
                grid: |
                  .@S.>..@
                legend:
                  S: { is: Stairs, StairsConnectTile: Landing }
                  ">": { is: StairsTarget, name: Landing }
            """, "Barbarian", "Dwarf");
        var madman = Game.Heroes[0];
        Assert.Equal(new GridCell(1, 0, madman.Position.Z), madman.Position);
        madman.Sanity = 0;
        var shown = Game.Shown.Count;

        Assert.True(rvScriptSanityTest.PerformSanityTest(madman));
        Game.Settle();

        Assert.Equal(this["Landing"].Position, madman.Position);
        Assert.DoesNotContain(Game.Shown.Skip(shown), shownEvent => shownEvent is AttackCharacterEvent);
    }

    [Theory]
    [InlineData("PlayAnimation")]
    [InlineData("WalkInFade")]
    [InlineData("WalkOutFade")]
    [InlineData("Victory")]
    [InlineData("Defeat")]
    public void ASceneOfSilentStepsRunsThroughWithoutAPressAndEndsOnItsLastStep(string last)
    {
        Play(Layout(second: "s", below: ".", steps: $"{{ Action: PlayAnimation }}, {{ Action: {last} }}"));

        rvScript.ManualTrigger("Scene", Hero);
        Game.Settle();

        Assert.Null(InputScript.Singleton.ActiveCutscene);
        // EventIndex counts from zero, so 1 is the second and last step.
        Assert.Equal(1, this["Scene"].Get<rvCutscene>()!.EventIndex);
    }

    [Fact]
    public void ASceneWaitsAtEachLineAndItsLastStepDecidesTheMission()
    {
        Play(Layout(second: "s", below: ".", steps:
            "{ Text: One. }, { Action: PlayAnimation }, { Text: Two. }, { Action: Defeat }"));
        var scene = this["Scene"].Get<rvCutscene>()!;

        rvScript.ManualTrigger("Scene", Hero);
        Game.Settle();

        // The scene stands at its first line and does not move on by itself. FinishCutscene then
        // takes it past both lines to Defeat, which is why the mission is not won.
        Assert.Equal(0, scene.EventIndex);
        Assert.Same(scene, InputScript.Singleton.ActiveCutscene);

        Game.FinishCutscene();

        Assert.Equal(["One.", "Two."], Said);
        Assert.False(Game.HasWon);
    }

    [Fact]
    public void AOneTimeCourageTileFrightensTheHeroWhoFailsAndRetires()
    {
        Play(Layout(second: "c", below: "."));
        var hero = Hero;
        hero.Courage = 0;

        Game.Act(this["Tile"].Position);

        // The tile is looked up again after the move, and it must no longer stop movement once it
        // has fired.
        var tile = this["Tile"];
        Assert.True(tile.Get<rvScriptCourageTest>()!.hasTriggered);
        Assert.False(tile.Data.StopPlayingMovement);
        Assert.True(hero.SpellModifiers.IsAfraidForTurnsRemaining > 0);
    }

    /// <summary>
    /// Uses Replace because string.Format would take the map's own braces for placeholders. The
    /// scene's steps are filled in even when no s is placed, since its legend entry is still part
    /// of the text.
    /// </summary>
    private static string Layout(string second, string below, string steps = "{ Text: Hello. }") =>
        Yard.Replace("{0}", second).Replace("{1}", below).Replace("{2}", steps);
}
