/*
 * Records the sequence in which the rules call script hooks during an attack, a step and a change
 * of room. Listen attaches a Listener to a unit, and its overrides write the unit's label and the
 * hook's name into one list shared by the whole test, so calls on different units can be compared
 * in order. The tests then compare that list with the expected sequence, either whole or through
 * Heard, which drops the hooks of walking.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>The order in which the rules raise the behaviours' hooks, seen by a behaviour that notes each call.</summary>
public sealed class HookOrderTests : BehaviourFixture
{
    /// <summary>
    /// With 1 health and no defence the goblin falls to the first blow that lands. The digit 1
    /// joins the two rooms, and the marker gives the cellar an object of its own to listen on.
    /// </summary>
    private const string Duel = """
        rooms:
          Yard:
            grid: |
              .....
              .@g..
              ....1
              .....
            legend:
              g: { is: GoblinWarrior, name: Foe, Health: 1, Defence: 0 }
          Cellar:
            grid: |
              .....
              1.m..
              .....
            legend:
              m: { is: Counter, name: Marker }
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    // The listener comes after the standard attack, which has dealt the blow by the time the listener's turn comes.
    [Fact]
    public void AnAttackRaisesTheDefendersHooksAroundTheAttackersAndAKilledDefenderStillHearsTheEnd()
    {
        Play(Duel);
        Listen(Hero, "hero");
        Listen(this["Foe"], "foe");

        // A blow may miss, so up to ten attacks are tried.
        for (var turn = 0; turn < 10 && !this["Foe"].IsDead; turn++)
        {
            // Clearing before each attack leaves just the calls of the turn that killed the
            // goblin.
            calls.Clear();
            Game.Act(this["Foe"]);
        }

        Assert.True(this["Foe"].IsDead);
        // Joined into one string, a wrong order shows up whole in the failure message. The dead
        // goblin is still told of the end of combat and of the next turn, each time before the
        // hero.
        Assert.Equal(
            string.Join(", ", [
                "foe OnBeforeAttacked", "hero OnBeforeAttack", "foe Hurt", "hero IHurtSomeone", "foe OnBeforeDeath",
                "foe OnAfterDeath", "hero OnAttack", "hero OnAfterAttack", "foe OnAfterAttacked",
                "foe OnEndOfCombat", "hero OnEndOfCombat", "foe TurnStart", "hero TurnStart",
            ]),
            Heard());
    }

    [Fact]
    public void AHerosStepRaisesBeforeMovedWalkOutMovedAndWalkIn()
    {
        Play(Duel);
        Listen(Hero, "hero");

        Game.Act(1, 0);

        // The raw list is compared here because Heard would filter out all four of these hooks.
        Assert.Equal(["hero BeforeMoved", "hero WalkOut", "hero Moved", "hero AfterWalkIn"], calls);
    }

    [Fact]
    public void ARoomChangeActivatesTheNewRoomThenStartsATurnThenTellsEveryRoom()
    {
        // A barrel takes the goblin's place, so no fight adds hooks of its own. The first text
        // must match the legend line in Duel exactly; otherwise Replace changes nothing and the
        // goblin stays.
        Play(Duel.Replace("g: { is: GoblinWarrior, name: Foe, Health: 1, Defence: 0 }", "g: Barrel"));
        Listen(Hero, "hero");
        Listen(this["Marker"], "marker");

        // This is the cell marked 1 in the yard, which leads to the cell marked 1 in the cellar.
        Game.Act(4, 2);

        Assert.Equal("Cellar", Game.Area.Id);
        // The marker hears nothing of leaving the yard. From the activation on, both hear every
        // step, the marker first.
        Assert.Equal(
            string.Join(", ", [
                "hero OnBeforeChangeRoom", "marker OnBeforeRoomActivated", "hero OnBeforeRoomActivated",
                "marker OnRoomActivated", "hero OnRoomActivated", "marker TurnStart", "hero TurnStart",
                "marker OnEnterRoom", "hero OnEnterRoom", "marker OnAfterEnterRoom", "hero OnAfterEnterRoom",
            ]),
            Heard());
    }

    [Fact]
    public void AMissionEndedByTheFirstRoomsEntryIsDecidedWithoutAPress()
    {
        Play("""
            rooms:
              Yard:
                grid: |
                  ...
                  .@s
                legend:
                  s: { is: Cutscene, TriggerId: EnterRoom, Events: [{ Action: Victory }] }
            """);

        // Nothing is pressed or settled between Play and this check. The scene has no text to wait
        // on, so the victory must already be decided while the first room is entered.
        Assert.True(Game.HasWon);
    }

    /// <summary>What the listeners heard, less the walk hooks.</summary>
    private string Heard() =>
        string.Join(", ", calls.Where(call => !call.Contains("WalkOut") && !call.Contains("Moved") && !call.Contains("WalkIn")));

    private void Listen(MapObject unit, string name) => unit.Attach(new Listener { Label = name, Calls = calls });

    /// <summary>Notes the hooks that tell who and where, by the name of its unit.</summary>
    private sealed class Listener : rvScript
    {
        /// <summary>
        /// Listen replaces this list with the one of the test; without that, each listener would
        /// keep its notes to itself.
        /// </summary>
        public List<string> Calls = [];
        public string Label = "";

        public override void OnBeforeAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) => Note();

        public override void OnBeforeAttack(MapObject attacker, MapObject defender, bool isFirstAttack) => Note();

        public override void OnAttack(MapObject attacker, MapObject defender, bool isFirstAttack) => Note();

        public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack) => Note();

        public override void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) => Note();

        public override void Hurt(
            MapObject hurtCreature, MapObject? creatureWhoCausedHurt, AttackType? attackType, DamageType damageType,
            bool isDefaultAttack) => Note();

        public override void IHurtSomeone(
            MapObject hurtCreature, MapObject me, AttackType? attackType, DamageType damageType, bool isDefaultAttack) =>
            Note();

        public override void OnBeforeDeath(MapObject character, MapObject? killer) => Note();

        public override void OnAfterDeath(MapObject character, MapObject? killer) => Note();

        public override void OnEndOfCombat(MapObject mapObject) => Note();

        public override void TurnStart(MapObject mapObject) => Note();

        public override void BeforeMoved(MapObject character, GridCell newPosition) => Note();

        public override void WalkOut(MapObject character, MapObject tileWalkOutFrom, GridCell newPosition) => Note();

        public override void Moved(MapObject character, GridCell newPosition) => Note();

        public override void AfterWalkIn(MapObject character, MapObject tileWalkInto) => Note();

        public override void OnBeforeChangeRoom() => Note();

        public override void OnBeforeRoomActivated() => Note();

        public override void OnRoomActivated(MapObject owner) => Note();

        public override void OnEnterRoom(MapArea area) => Note();

        public override void OnAfterEnterRoom(MapArea area) => Note();

        /// <summary>
        /// The compiler fills in the name of the calling override, so OnAttack on the hero is noted
        /// as "hero OnAttack". The overrides must therefore call this without an argument, and
        /// renaming one changes the expected text.
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
            Calls.Add($"{Label} {hook}");
    }
}
