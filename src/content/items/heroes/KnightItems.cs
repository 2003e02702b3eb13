/*
 * Declares the knight's eight powers and four skills, mostly healing and protection. Each has
 * ranks or charges, so Finish offers two upgrades for every one. Powers without charges, such as
 * PartyHeal and DivineShield, have a single use and get that sentence added to their descriptions,
 * while the skills work passively. Chains set the targeting and the text; healing, shielding and
 * stunning are left to the behaviours.
 */
namespace Ravenmoor.Content;

/// <summary>The knight's powers and skills.</summary>
internal static class KnightItems
{
    private static readonly HeroSchool School = new(CharacterId.HealerKnight);

    public static void Register()
    {
        // The supply is 3 at each level, so an upgrade only strengthens the healing: "1 to 2
        // health. 3 charges per mission." becomes "3 to 4 health. 3 charges per mission."
        School.Power("Heal", item => item
            .Named("Heal", "Restores health to a friend anywhere in the room.")
            .Does(new rvScriptHeal())
            .AimedAtUnit().Charges(3, 3, 3)
            .Ranks("1 to 2 health.", "3 to 4 health.", "5 to 6 health."));

        // AtArmsLength is not called, as it would rule out the corner cells, so the reach given in
        // the text is not one that this chain sets. The first level reads "3 health. Once per
        // mission.", the others promise 2 charges.
        School.Power("MendWounds", item => item
            .Named("Mend Wounds", "Restores health to the Knight or to a friend next to her.")
            .Does(new rvScriptMendWounds())
            .AimedAtUnit().Charges(1, 2, 2)
            .Ranks("3 health.", "4 health.", "5 health."));

        School.Power("PartyHeal", item => item
            .Named("Prayer of Healing", "Restores health to every hero in the room.")
            .Does(new rvScriptPartyHeal { SfxToPlay = Assets.Sound("PartyHeal") })
            .Ranks("1 health each.", "2 health each.", "3 health each."));

        // Aiming and charges are independent: this power asks for a target, yet has one use in a
        // mission because Charges is never called. Adding charges would also remove the "Once per
        // mission." ending.
        School.Power("DivineShield", item => item
            .Named("Divine Shield", "Shields a friend from single hits, though not from blasts, until the party "
                + "leaves the room. No healing power can be aimed at the bearer meanwhile.")
            .Does(new rvScriptDivineShield())
            .AimedAtUnit()
            .Ranks("Absorbs 3 damage.", "Absorbs 6 damage.", "Absorbs 9 damage."));

        // Each rank text states the whole result, health and readiness, because a level has its
        // own text and does not build on the one before.
        School.Power("Ressurection", item => item
            .Named("Resurrection", "Raises a friend who lies dead in the room.")
            .Does(new rvScriptRessurection { SfxToPlay = Assets.Sound("Resurrection") })
            .AimedAtUnit()
            .Ranks(
                "With 1 health, unable to act this turn.",
                "With 1 health, ready to act.",
                "With full health, ready to act."));

        School.Power("MassBless", item => item
            .Named("Blessing", "In a fight, strengthens the attacks of every hero until the party leaves the room.")
            .Does(new rvScriptMassBless())
            .Ranks("+1 damage.", "+2 damage.", "+3 damage."));

        // No ranks are given because the effect stays the same; the levels read "Once per
        // mission.", "2 charges per mission." and "3 charges per mission."
        School.Power("HolyNova", item => item
            .Named("Holy Nova", "Heals every friend in the room by 1, and deals 1 magical damage to every enemy.")
            .Does(new rvScriptHolyNova())
            .Charges(1, 2, 3));

        // The first rank stuns longest, so the later ones make up for it in charges.
        School.Power("Bash", item => item
            .Named("Shield Bash", "Stuns an enemy beside the Knight, who can then neither act nor block.")
            .Does(new rvScriptBash { SfxToPlay = Assets.Sound("Bash") })
            .AimedAtUnit().AtArmsLength().Charges(1, 4, 4)
            .Ranks("For 3 turns.", "For 1 turn.", "For 2 turns."));

        // The chances are written only in the rank texts and are not passed to the behaviour, so
        // changing a percentage here alters the tooltip and nothing else. The same goes for
        // Fortify below.
        School.Skill("CounterBash", item => item
            .Named("Counter-Bash", "Blocking a physical melee attack may stun the attacker for 2 turns.")
            .Does(new rvScriptCounterBash { SfxToPlay = Assets.Sound("CounterBash") })
            .Ranks("40% chance.", "60% chance.", "80% chance."));

        School.Skill("Deflect", item => item
            .Named("Deflect", "A shot that the Knight blocks may fly back, and deal its shooter "
                + "1 damage for each of its attack dice.")
            .Does(new rvScriptDeflect())
            .Ranks("Half of all physical shots.", "Every physical shot.", "Magical shots she resists as well."));

        School.Skill("Fortify", item => item
            .Named("Fortify", "After a physical wound the Knight may raise her guard, "
                + "which blocks the next physical attack.")
            .Does(new rvScriptFortify { SfxToPlay = Assets.Sound("Fortify") })
            .Ranks("40% chance.", "60% chance.", "80% chance."));

        School.Skill("PostponeDeath", item => item
            .Named("Postpone Death", "Begins each mission with more death saves. Each cheats one killing blow.")
            .Does(new rvScriptPostponeDeath())
            .Ranks("+1 death save.", "+2 death saves.", "+2 death saves, and +1 for every other hero."));
    }
}
