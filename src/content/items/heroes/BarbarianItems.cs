/*
 * Declares the barbarian's four powers and four skills through a school bound to that hero. Every
 * item here has ranks, so Finish gives each of them two upgrades. The powers also have charges,
 * which keeps the "Once per mission." ending off their descriptions. Behaviours receive sounds and
 * prefabs here but no rank numbers, so the rank texts must be kept in step with them by hand.
 */
namespace Ravenmoor.Content;

/// <summary>The barbarian's powers and skills.</summary>
internal static class BarbarianItems
{
    private static readonly HeroSchool School = new(CharacterId.Barbarian);

    public static void Register()
    {
        // The second rank raises the damage and the third only the supply: "2 to 3 chaos damage."
        // stands at both, with 2 axes and then 4.
        School.Power("ThrowingAxe", item => item
            .Named("Throwing Axe", "Hurls an axe at an enemy in sight. Neither armour nor a spell shield stops it.")
            .Does(new rvScriptThrowingAxe { ProjectilePrefab = Items.Template(Projectiles.ThrownAxe) })
            .AimedAtUnit().NeedsSight().Charges(2, 2, 4, "axes")
            .Ranks("1 to 2 chaos damage.", "2 to 3 chaos damage.", "2 to 3 chaos damage."));

        // The charges are flat, so upgrades improve the stance and not how often it is taken. The
        // call is still needed: without it the power would count as having one use and its tooltip
        // would say so.
        School.Power("FearOfSteel", item => item
            .Named("Fear of Steel", "A murderous stance, held until the party leaves the room.")
            .Does(new rvScriptFearOfSteel { SfxToPlay = Assets.Sound("BattleCry") })
            .Charges(2, 2, 2)
            .Ranks("+1 attack die.", "+2 attack dice.", "+2 attack dice, and each die hits 10% more often."));

        School.Power("MantoManCombat", item => item
            .Named("Man to Man", "Until the party leaves the room, each attack on a neighbour opens a duel: "
                + "the foe strikes back, then the Barbarian strikes again.")
            .Does(new MantoManCombat { SfxToPlay = Assets.Sound("Duel") })
            .Charges(2, 2, 2)
            .Ranks(
                "One exchange of blows.",
                "The duel goes on until one of them falls.",
                "Each foe slain also adds an attack die while the stance lasts."));

        // The last upgrade adds movement only, since the charges stop at 3 from the second level.
        School.Power("BattleHorn", item => item
            .Named("Battle Horn", "Every hero in the room moves further until the fight is over.")
            .Does(new rvScriptBattleHorn())
            .Charges(2, 3, 3)
            .Ranks("+1 movement.", "+2 movement.", "+3 movement."));

        // Without charges the uses part of a level's text is empty, and DescribeLevel trims the
        // space that would be left after the rank.
        School.Skill("CounterAttack", item => item
            .Named("Counter-Attack", "A 10% chance to strike back at a neighbour who attacks.")
            .Does(new rvScriptCounterAttack { SfxToPlay = Assets.Sound("CounterAttack") })
            .Ranks("An ordinary attack.", "The blow deals +1 damage.", "The blow deals +2 damage."));

        School.Skill("Rage", item => item
            .Named("Rage", "A grave wound gives +2 attack dice, until healing lifts the Barbarian out of danger.")
            .Does(new rvScriptRage { OnSpellTriggerSfx = Assets.Sound("Rage") })
            .Ranks("At 2 health or less.", "At 3 health or less.", "At 4 health or less."));

        School.Skill("DoubleAttack", item => item
            .Named("Double Attack", "Attacks build momentum. Once it is full, the next foe to survive a blow "
                + "at close quarters is struck again.")
            .Does(new rvScriptDoubleAttack { SfxToPlay = Assets.Sound("DoubleAttack") })
            .Ranks("Ready after 5 attacks.", "Ready after 4 attacks.", "Ready after 3 attacks."));

        // These texts describe changes to Throwing Axe, Fear of Steel and Double Attack. Nothing
        // in the declarations links the four items, so whoever alters one of those three should
        // check the wording here too.
        School.Skill("BattleTactics", item => item
            .Named("Battle Tactics", "Patient study that sharpens the Barbarian's other arts.")
            .Does(new rvScriptBattleTactics())
            .Ranks(
                "The groundwork: no effect yet.",
                "Throwing Axe deals +1 damage, and attacks under Fear of Steel frighten all but the fearless.",
                "Double Attack also has a 50% chance of a third blow."));
    }
}
