/*
 * Registers the playable heroes and the wizard's illusion. Register pairs each id with a method
 * that describes the unit on the UnitBuilder it is handed: body, attack, mind, and the powers and
 * skills open to study. The numbers are balanced against each other, and several descriptions make
 * claims that rest on them, so compare all the heroes before changing one. Powers and skills are
 * plain strings that the compiler cannot check, so their spelling must be kept as it is.
 */
using static Ravenmoor.Content.MapObjects;

namespace Ravenmoor.Content;

/// <summary>The six heroes and the wizard's double. Saves name heroes by these ids, so none may be renamed.</summary>
internal static class Heroes
{
    public static void Register()
    {
        // The string is the lasting id and the method only describes the hero. The two often
        // differ, as with HealerKnight and Knight, so a method may be renamed but its string may
        // not.
        Hero("Barbarian", Barbarian);
        Hero("WizardHero", Wizard);
        Hero("Dwarf", Dwarf);
        Hero("HealerKnight", Knight);
        Hero("DarkMonk", Monk);
        Hero("ArcherHero", Archer);
        // The double is registered as a human monster and not as a hero, and its description
        // accordingly sets no mind, powers or skills.
        Monster("WizardIllusion", Kin.Human, Illusion);
    }

    /// <summary>
    /// Three dice at power 7 are the strongest blow among the heroes: the Dwarf has three at 6, the
    /// Knight and the Monk two at 7. Raising any of those would make this description untrue. He
    /// starts with one known where the other heroes have two.
    /// </summary>
    private static void Barbarian(UnitBuilder hero) => hero
        .Named("Barbarian", "An axeman of the northern fells. Nobody hits harder, or is slower to notice a trap.")
        .Called("savage")
        .Body(life: 8, movement: 5, defence: 4)
        .Strikes(dice: 3, power: 7)
        .Mind(courage: 8, perception: 4, sanity: 5)
        .Studies(
            known: 1,
            powers: ["ThrowingAxe", "FearOfSteel", "MantoManCombat", "BattleHorn"],
            skills: ["CounterAttack", "Rage", "DoubleAttack", "BattleTactics"]);

    // A magical attack rolls no dice: each is a sure point of damage, and a second would outdo the Barbarian.
    private static void Wizard(UnitBuilder hero) => hero
        .Named("Wizard", "A frail master of fire and storm. His bolts never miss, and no armour turns them.")
        .Called("conjurer")
        .Body(life: 5, movement: 5, defence: 2)
        .Shoots(Projectiles.MagicBolt, dice: 1, power: 10, range: 5, DamageType.Magical)
        .Mind(courage: 4, perception: 6, sanity: 8)
        .Warded(1)
        .Studies(
            known: 2,
            powers: ["LightingStrike", "Inferno", "Illusions", "Tornado", "Firewall", "Frozen", "Swap", "MassLighting"],
            skills: ["Antimagic"]);

    /// <summary>
    /// Matches the Barbarian's life of 8 and exceeds his defence by one, but with a movement of 4
    /// is the slowest hero. The perception of 8, shared with the Archer, goes with the trap powers
    /// and skills.
    /// </summary>
    private static void Dwarf(UnitBuilder hero) => hero
        .Named("Dwarf", "A sapper from the deep mines: slow, hard to fell, and at home among traps.")
        .Called("gold-grubber")
        .Body(life: 8, movement: 4, defence: 5)
        .Strikes(dice: 3, power: 6)
        .Mind(courage: 7, perception: 8, sanity: 5)
        .Studies(
            known: 2,
            powers: ["DisarmTraps", "BarrelBlock", "TrapDwarf", "Ballista"],
            skills: ["DetectTraps", "ExtraGold", "BreakMagic", "Retaliation"]);

    /// <summary>
    /// Has the highest defence and courage of the heroes, 6 and 9, and pays for them with one die
    /// fewer than the Barbarian and the Dwarf.
    /// </summary>
    private static void Knight(UnitBuilder hero) => hero
        .Named("Knight", "A sworn healer in plate. She holds the line, and mends those who stand behind it.")
        .Called("zealot")
        .Body(life: 7, movement: 5, defence: 6)
        .Strikes(dice: 2, power: 7)
        .Mind(courage: 9, perception: 4, sanity: 7)
        .Studies(
            known: 2,
            powers:
            [
                "Heal", "Bash", "MendWounds", "PartyHeal", "DivineShield", "Ressurection", "MassBless", "HolyNova",
            ],
            skills: ["CounterBash", "Deflect", "Fortify", "PostponeDeath"]);

    /// <summary>
    /// Strikes is given no damage type here, so Values writes chaos into the data; without that
    /// line the scythe would keep the ordinary type and lose what the description says of shield
    /// and ward. His sanity of 3 is the lowest of the heroes.
    /// </summary>
    private static void Monk(UnitBuilder hero) => hero
        .Named("Dark Monk", "He listens to the dead. His scythe reaches corners and passes through shield and ward.")
        .Called("heretic")
        .Height(2)
        .Body(life: 6, movement: 5, defence: 3)
        .Strikes(dice: 2, power: 7, diagonally: true)
        .Values(data => data.DamageType = DamageType.Chaos)
        .Mind(courage: 8, perception: 6, sanity: 3)
        .Studies(
            known: 2,
            powers:
            [
                "MadVoices", "DarkWords", "DarkFate", "Armagedon", "FriendsFromThePast", "SealAmplify",
                "SealForshaken", "EchoesOfPain",
            ],
            skills: ["Sacrifice", "ReverseSacrifice", "MadVoicesBreak"]);

    /// <summary>
    /// The fastest hero, with a movement of 6, and as frail as the Wizard at 5 life. Both shoot at
    /// range 5, but she passes no damage type, so the rule that makes each of his dice a sure point
    /// is not asked for here.
    /// </summary>
    private static void Archer(UnitBuilder hero) => hero
        .Named("Archer", "A huntress of the moor, swift and sharp-eyed. Keep her out of reach; she does the rest.")
        .Called("poacher")
        .Body(life: 5, movement: 6, defence: 3)
        .Shoots(Projectiles.Arrow, dice: 2, power: 7, range: 5)
        .Mind(courage: 5, perception: 8, sanity: 6)
        .Studies(
            known: 2,
            powers:
            [
                "MagicArrow", "Trap", "ChaosArrow", "ExplosiveArrow", "PosionArrow", "RapidFire",
                "CloakOfInvisibility", "MassInvisibility",
            ],
            skills: ["Evasion", "DodgeAttack", "Splitshot", "SupriseAttack", "SurvivalInstincts"]);

    // Whoever conjures it gives it their team.
    private static void Illusion(UnitBuilder image) => image
        .Named("Illusion", "A trick of the light that draws blows meant for its maker. One wound dispels it.")
        .Body(life: 1, movement: 5, defence: 0)
        .Strikes(dice: 1, power: 6)
        .Drops(null);
}
