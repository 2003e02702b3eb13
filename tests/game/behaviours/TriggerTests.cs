/*
 * Proves that objects which fire one another by name cannot hang a game. Each test plays a small
 * plan, pulls a lever or strikes a blow, then reads the log and the state of play. Yard builds the
 * plan for a pair of objects, with the first beside the hero, while the last theory writes its own
 * and swaps a setting in the map for a missing name. Both theories end in AssertPlayGoesOn.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>Objects that fire one another by name, and settings that name what is not there.</summary>
public sealed class TriggerTests : BehaviourFixture
{
    /// <summary>
    /// The loops are of three shapes: two levers naming each other, a lever naming itself, and a
    /// door that its lever opens and that then fires itself.
    /// </summary>
    [Theory]
    [InlineData("A: { is: Lever, name: Left, MapObjectName: Right }", "B: { is: Lever, name: Right, MapObjectName: Left }")]
    [InlineData("A: { is: Lever, name: Left, MapObjectName: Left }", "B: Barrel")]
    [InlineData("A: { is: Lever, name: Left, MapObjectName: Door }", "B: { is: Portcullis, name: Door, IsTriggerDoor: true, OnTriggered: [Door] }")]
    public void ObjectsThatFireEachOtherStopWithALogLineAndPlayGoesOn(string first, string second)
    {
        Play(Yard(first, second));

        Game.Act(this["Left"]);

        Assert.True(Logged("trigger loop"));
        AssertPlayGoesOn();
    }

    [Fact]
    public void AWoundThatSpringsAnAxeOnTheWoundedIsNotSprungAgainByItsOwnBlow()
    {
        Play(Yard(
            "A: { is: GoblinWarrior, name: Victim, Health: 20, TriggerSlots: [{ Type: Hurt, Trigger: Axe }] }",
            "B: { is: FallingAxe, name: Axe }"));
        var victim = this["Victim"];

        // The loop does not count on the first blow springing the axe. Turn 10 ends it if the log
        // line never comes, and the assertion below then fails.
        while (!Logged("trigger loop") && Game.Session.Turn < 10)
        {
            if (AppSupportFunctions.CanAttack(Hero, victim))
                Game.Act(victim);
            else
                Game.EndTurn();
        }

        Assert.True(Logged("trigger loop"));
        Assert.Null(Game.HasWon);
    }

    [Fact]
    public void ACounterMayFeedItselfUntilItsCountIsReached()
    {
        Play(Yard(
            "A: { is: Lever, name: Left, MapObjectName: Tally }",
            "B: { is: Counter, name: Tally, Events: [{ TargetValue: 1, TriggerObject: Tally }, { TargetValue: 2, TriggerObject: Tally }] }"));

        Game.Act(this["Left"]);

        // The lever brings the tally to 1, whose event fires it to 2, whose event fires it to 3.
        // No event waits at 3, so the chain ends by itself and must not be taken for a loop.
        Assert.False(Logged("trigger loop"));
        Assert.Equal(3, this["Tally"].Get<rvScriptCounter>()!.StartingValue);
    }

    [Theory]
    [InlineData("Value=\"Right\"", "remote object not found: Nowhere")]
    [InlineData("Value=\"OrcWarrior\"", "cannot use \"Nowhere\" for Monster")]
    [InlineData("Value=\"LightingBoltAttack\"", "Nowhere")]
    public void ASettingThatNamesWhatIsNotThereIsLoggedAndPlayGoesOn(string setting, string line)
    {
        const string Plan = """
            rooms:
              Yard:
                grid: |
                  .....
                  .@A..
                  ..SBg
                legend:
                  A: { is: Lever, name: Left, MapObjectName: Right }
                  B: { is: Barrel, name: Right }
                  S: { is: SpawnRandomMonster, Monsters: [OrcWarrior] }
                  g: { is: GoblinWarrior, AbilitySlots: [LightingBoltAttack] }
            """;
        PlayAltered(Plan, map => map.Replace(setting, "Value=\"Nowhere\""));

        Game.Act(this["Left"]);

        Assert.True(Logged(line), string.Join('\n', Game.Host.Lines.Select(logged => logged.Text)));
        AssertPlayGoesOn();
    }

    private void AssertPlayGoesOn()
    {
        Assert.Null(Game.HasWon);
        // Column 0 holds no object in the plans used here, so this corner is a free goal.
        var goal = new GridCell(0, 0, Hero.Position.Z);
        Game.Act(goal);
        Assert.Equal(goal, Hero.Position);
    }

    private static string Yard(string first, string second) => $$"""
        rooms:
          Yard:
            grid: |
              .....
              .@A..
              ...B.
            legend:
              {{first}}
              {{second}}
        """;
}
