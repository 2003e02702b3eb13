/*
 * Declares the wizard's eight powers and one skill through a school bound to that hero. Every item
 * has ranks or charges and so two upgrades. Inferno, Tornado and Frozen have no charges, so each
 * is limited to one use and the description says so. Radius and aiming calls shape how a power is
 * cast, while the strings repeat some of the same numbers and have to agree with them.
 */
namespace Ravenmoor.Content;

/// <summary>The wizard's powers and skill.</summary>
internal static class WizardItems
{
    private static readonly HeroSchool School = new(CharacterId.WizardHero);

    public static void Register()
    {
        // The rank texts are cumulative here, unlike those that state a whole level. By the third,
        // the bolts add up to 3 + 2 + 1 = 6 at least and 4 + 3 + 2 = 9 at most, spread over three
        // different enemies.
        School.Power("LightingStrike", item => item
            .Named("Lightning Strike", "Calls lightning down on random enemies in the room, never twice on one.")
            .Does(new rvScriptLightingStrike())
            .Charges(2, 2, 2)
            .Ranks("One bolt of 3 to 4 magical damage.", "Adds a bolt of 2 to 3.", "Adds a third bolt of 1 to 2."));

        // The reach is 1 at all levels, so ranks raise only the damage, and the outer damage is
        // half of that at the centre: 1 of 2, 2 of 4, 3 of 6.
        School.Power("Inferno", item => item
            .Named("Inferno", "A pillar of fire engulfs an enemy in sight and scorches the enemies around it.")
            .Does(new rvScriptInferno())
            .AimedAtUnit().NeedsSight().Radius(1, 1, 1)
            .Ranks(
                "2 magical damage, and 1 around it.",
                "4 magical damage, and 2 around it.",
                "6 magical damage, and 3 around it."));

        School.Power("Illusions", item => item
            .Named("Mirror Images", "Conjures frail doubles that you move like heroes, "
                + "until the party leaves the room.")
            .Does(new rvScriptIllusions())
            .Charges(2, 2, 2)
            .Ranks("One image.", "Two images.", "Three images."));

        School.Power("Tornado", item => item
            .Named("Tornado", "Sends a whirlwind along a row or column, through every enemy in its path.")
            .Does(new rvScriptTornado())
            .AimedAtFloor()
            .Ranks("2 magical damage.", "3 magical damage.", "4 magical damage."));

        // Aimed at the floor, so a cell is picked and not a creature. The charges stay at 2, and
        // each rank widens when the flames burn.
        School.Power("Firewall", item => item
            .Named("Wall of Fire", "A line of flames spans the room the shorter way, until the fight is over.")
            .Does(new rvScriptFirewall
            {
                SfxToPlay = Assets.Sound("Firewall"),
                SfxToPlayPerFirewall = Assets.Sound("FirewallBurst"),
            })
            .AimedAtFloor().Charges(2, 2, 2)
            .Ranks(
                "Enemies who step into it take 1 magical damage.",
                "It also burns the enemies it rises under.",
                "It also burns those standing in it as each turn begins."));

        // Radius sets no cast method, so the power stays untargeted. The reaches 2, 2 and 3 match
        // the texts: the middle rank adds damage and no reach. They cover squares of 5 by 5 and at
        // last 7 by 7 cells.
        School.Power("Frozen", item => item
            .Named("Frost Ring", "Freezes the enemies around the Wizard until the next turn. "
                + "They can neither act nor be hurt.")
            .Does(new rvScriptFrozen { OnSpellTriggerSfx = Assets.Sound("Freeze") })
            .Radius(2, 2, 3)
            .Ranks(
                "Reaches 2 cells.",
                "They take 1 magical damage as they thaw.",
                "Reaches 3 cells."));

        // The second rank brings both a wider choice of targets and a third charge; the last lifts
        // only the distance. No range is set in the chain, so the 5 cells appear only in the text.
        School.Power("Swap", item => item
            .Named("Transposition", "The Wizard changes places with another creature.")
            .Does(new rvScriptSwap { SfxClip = Assets.Sound("Swap") })
            .AimedAtUnit().Charges(2, 3, 3)
            .Ranks("A friend within 5 cells.", "A friend or an enemy within 5 cells.", "At any distance."));

        School.Power("MassLighting", item => item
            .Named("Thunderstorm", "Lightning strikes 2 or 3 random enemies for 1 to 2 magical damage each.")
            .Does(new rvScriptMassLighting())
            .Charges(1, 2, 3));

        // The id and the class name differ in one capital letter. The id is also the key in saves,
        // so the two must not be made alike by editing the id.
        School.Skill("Antimagic", item => item
            .Named("Anti-Magic", "Begins each mission with more spell shields. Each stops one magical hit.")
            .Does(new rvScriptAntiMagic())
            .Ranks("+1 spell shield.", "+2 spell shields.", "+2 spell shields, and +1 for every other hero."));
    }
}
