/*
 * Declares the dark monk's eight powers and three skills through a school bound to that hero. The
 * powers mix aimed, floor and untargeted casts; an aiming call replaces the untargeted default
 * that the builder gives a power. Armagedon and FriendsFromThePast have no charges and so one use
 * each. All items but MadVoicesBreak can be upgraded, by ranks, by charges or by both.
 */
namespace Ravenmoor.Content;

/// <summary>The dark monk's powers and skills.</summary>
internal static class MonkItems
{
    private static readonly HeroSchool School = new(CharacterId.DarkMonk);

    public static void Register()
    {
        // The second rank adds the healing and the third only a further charge, which is why its
        // text repeats the healing. The levels read "Once per mission." twice, then "2 charges per
        // mission."
        School.Power("DarkFate", item => item
            .Named("Dark Fate", "Slays an enemy in sight outright, with no death save. The mightiest are immune.")
            .Does(new rvScriptDarkFate { Sfx = Assets.Sound("DarkFate") })
            .AimedAtUnit().NeedsSight().Charges(1, 1, 2)
            .Ranks("The victim dies.", "The Monk heals by the health it had left.", "The Monk heals likewise."));

        // No Radius call is made, so no area is declared for a preview, and the eight cells are
        // known here only from the text.
        School.Power("DarkWords", item => item
            .Named("Dark Words", "A whisper that wounds the enemies on the eight cells around the Monk.")
            .Does(new rvScriptDarkWords())
            .Charges(2, 2, 3)
            .Ranks("1 magical damage.", "2 magical damage.", "Also 1 to the enemies around each other hero."));

        School.Power("Armagedon", item => item
            .Named("Armageddon", "Shakes the room and wounds everyone in it, friend and foe.")
            .Does(new rvScriptArmagedon { Sfx = Assets.Sound("Armageddon") })
            .Ranks("1 magical damage.", "2 magical damage.", "The Monk himself is spared."));

        School.Power("MadVoices", item => item
            .Named("Mad Voices", "An enemy turns at once on the nearest of its own side.")
            .Does(new rvScriptMadVoices())
            .AimedAtUnit().Charges(2, 3, 4));

        // The rank texts count rooms while the uses stay at one per mission, so an upgrade buys a
        // longer hold over the enemy and never a second target.
        School.Power("FriendsFromThePast", item => item
            .Named("Friends from the Past", "An enemy in sight takes the party for old friends, and is yours "
                + "to command. The mightiest are immune.")
            .Does(new rvScriptFriendsFromThePast { Sfx = Assets.Sound("Charm") })
            .AimedAtUnit().NeedsSight()
            .Ranks(
                "It turns on you again 1 to 2 rooms later.",
                "It turns on you again 3 to 5 rooms later.",
                "It turns on you again 6 to 9 rooms later."));

        // A reach of 1 on either side of the centre makes 2 x 1 + 1 = 3 cells, the "3 by 3" of the
        // description; the two must change together. The word "seals" first appears at the second
        // level, since the first reads "Once per mission."
        School.Power("SealAmplify", item => item
            .Named("Seal of Might", "Draws a seal on 3 by 3 cells. Friends within it deal double damage "
                + "with their attacks and other single hits.")
            .Does(new rvScriptSealAmplify())
            .AimedAtFloor().Radius(1, 1, 1).Charges(1, 2, 3, "seals"));

        // The first two ranks share a text because their difference is the supply, 2 seals and
        // then 3. The third keeps 3 and adds to the effect.
        School.Power("SealForshaken", item => item
            .Named("Seal of the Forsaken", "Brands an enemy for good.")
            .Does(new rvScriptSealForshaken { OnSpellTriggerSfx = Assets.Sound("Seal") })
            .AimedAtUnit().Charges(2, 3, 3, "seals")
            .Ranks("It can no longer block.", "It can no longer block.", "Every attack die against it hits, too."));

        School.Power("EchoesOfPain", item => item
            .Named("Echoes of Pain", "Until the party leaves the room, each wound to the chosen hero "
                + "deals 1 magical damage to a random enemy.")
            .Does(new rvScriptEchoesOfPain())
            .AimedAtUnit().Charges(2, 3, 4));

        School.Skill("Sacrifice", item => item
            .Named("Sacrifice", "When the Monk is wounded, another wounded hero in the room may heal by 1.")
            .Does(new rvScriptSacrifice())
            .Ranks("50% chance.", "Always.", "His death also heals the most wounded hero in full."));

        School.Skill("ReverseSacrifice", item => item
            .Named("Blood Debt", "An attack on the Monk may deal 1 magical damage to a random enemy.")
            .Does(new rvScriptReverseSacrifice())
            .Ranks("10% chance.", "30% chance.", "50% chance."));

        // Level is a fixed setting of the behaviour and not a rank of the item: with no ranks or
        // charges, this skill has no upgrades, and its 40% is stated once in the description.
        School.Skill("MadVoicesBreak", item => item
            .Named("Maddening Touch", "An enemy that survives the Monk's attack has a 40% chance "
                + "to turn at once on one of its own side.")
            .Does(new rvScriptMadVoicesBreak { Level = 1 }));
    }
}
