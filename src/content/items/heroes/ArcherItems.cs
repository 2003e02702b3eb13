/*
 * Declares the archer's eight powers and five skills as chains of ItemBuilder calls, which School
 * passes on to Items.Declare. Register only records the chains: the behaviours, sounds and prefabs
 * in them are fetched when an item is first loaded, and Finish then turns ranks and charges into
 * tooltip text. The effects named in the strings are prose for the player, so a change to a
 * behaviour's numbers needs a matching change here.
 */
namespace Ravenmoor.Content;

/// <summary>The archer's powers and skills.</summary>
internal static class ArcherItems
{
    /// <summary>
    /// Sets the hero on an item before the rest of its chain runs. Finish grants upgrades only to
    /// an item with a hero, so the same chain declared without the school would stay at its first
    /// level.
    /// </summary>
    private static readonly HeroSchool School = new(CharacterId.ArcherHero);

    public static void Register()
    {
        // With charges but no ranks, the upgrade texts are the counts alone: "3 arrows per
        // mission.", then 4, then 6.
        School.Power("ChaosArrow", item => item
            .Named("Chaos Arrow", "Deals 1 magical damage to an enemy in sight, whatever its armour.")
            .Does(new rvScriptChaosArrow())
            .AimedAtUnit().NeedsSight().Charges(3, 4, 6, "arrows"));

        // The radius stays 1 at each level, so only the number of arrows grows. It sets the square
        // previewed while aiming; the blast itself is the behaviour's work.
        School.Power("ExplosiveArrow", item => item
            .Named("Explosive Arrow", "Deals 1 magical damage to an enemy in sight and to the enemies around it.")
            .Does(new rvScriptExplosiveArrow())
            .AimedAtUnit().NeedsSight().Radius(1, 1, 1).Charges(2, 3, 4, "arrows"));

        School.Power("MagicArrow", item => item
            .Named("Magic Arrow", "Deals 2 magical damage to an enemy in sight.")
            .Does(new rvScriptMagicArrow { ArrowPrefab = Items.Template(Projectiles.MagicBolt) })
            .AimedAtUnit().NeedsSight().Charges(2, 3, 4, "arrows"));

        // NeedsSight is left out on purpose of the text: a target behind cover must remain
        // selectable.
        School.Power("PosionArrow", item => item
            .Named("Venom Arrow", "A lobbed arrow whose venom bites once: 1 magical damage to an enemy, "
                + "even behind cover.")
            .Does(new rvScriptPosionArrow())
            .AimedAtUnit().Charges(2, 3, 5, "arrows"));

        // With no aiming call the power keeps the untargeted cast method of its kind. With no
        // charges either, Finish adds "Once per mission." to the description, and the ranks carry
        // only the shots.
        School.Power("RapidFire", item => item
            .Named("Rapid Fire", "A volley of ordinary attacks on random enemies anywhere in the room.")
            .Does(new rvScriptRapidFire())
            .Ranks("2 shots.", "3 shots.", "4 shots."));

        // Ranks and charges are joined level by level: "1 damage. 2 traps per mission.", "1
        // damage. 3 traps per mission.", "2 damage. 3 traps per mission." Each upgrade thus
        // improves one of the two.
        School.Power("Trap", item => item
            .Named("Hunter's Trap", "Lays a spear trap next to the Archer. Only enemies spring it.")
            .Does(new rvScriptTrap
            {
                Trap = Items.Template(DwarfItems.LaidTrap),
                OnSpellTriggerSfx = Assets.Sound("TrapSet"),
            })
            .AimedAtFloor().Charges(2, 3, 3, "traps")
            .Ranks("1 damage.", "1 damage.", "2 damage."));

        // A count of 1 reads "Once per mission." and the word is used only from 2 upwards, so the
        // levels read once, "2 charges per mission." and "3 charges per mission."
        School.Power("CloakOfInvisibility", item => item
            .Named("Cloak of Mist", "Turns a friend invisible until they attack, use a power or item, "
                + "or leave the room.")
            .Does(new rvScriptCloakOfInvisibility { SfxToPlay = Assets.Sound("Invisibility") })
            .AimedAtUnit().Charges(1, 2, 3));

        School.Power("MassInvisibility", item => item
            .Named("Moor Fog", "Turns every hero in the room invisible. Whoever attacks, uses a power or item, "
                + "or leaves the room reappears.")
            .Does(new rvScriptMassInvisibility { SfxToPlay = Assets.Sound("MassInvisibility") })
            .Ranks("For 1 turn.", "For 2 turns.", "For 3 turns."));

        // Skills start out passive and are never given the "Once per mission." ending, so the
        // three ranks below are the whole of their upgrade text.
        School.Skill("Evasion", item => item
            .Named("Evasion", "With a free cell beside her, the Archer may sidestep a melee attack.")
            .Does(new rvScriptEvasion())
            .Ranks("30% chance.", "50% chance.", "A wound also turns her invisible until she moves or acts."));

        School.Skill("DodgeAttack", item => item
            .Named("Riposte", "With a free cell beside her, the Archer has a further chance to dodge a melee attack.")
            .Does(new rvScriptDodgeAttack())
            .Ranks(
                "20% chance.",
                "50% chance, and she steps back in to attack.",
                "No further gain."));

        School.Skill("Splitshot", item => item
            .Named("Snap Shot", "On entering a room, the Archer may attack a random enemy for free.")
            .Does(new rvScriptSplitshot())
            .Ranks("40% chance.", "50% chance.", "60% chance."));

        School.Skill("SupriseAttack", item => item
            .Named("Surprise Attack", "Once the party has entered a room, the Archer may attack a random enemy "
                + "for free, whether or not she has made a Snap Shot.")
            .Does(new rvScriptSupriseAttack())
            .Ranks("20% chance.", "40% chance.", "60% chance."));

        School.Skill("SurvivalInstincts", item => item
            .Named("Survival Instincts", "A grave wound turns the Archer invisible until she moves or acts.")
            .Does(new rvScriptSurvivalInstincts())
            .Ranks("At 1 health or less.", "At 2 health or less.", "At 3 health or less."));
    }
}
