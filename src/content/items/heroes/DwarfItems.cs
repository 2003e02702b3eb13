/*
 * Declares the dwarf's four powers and four skills, and holds the path of the laid trap that the
 * archer's trap power uses as well. Each chain runs when its item is first loaded, so a prefab or
 * sound it names is looked up then and not during Register. All the powers are aimed and have
 * charges; the skills are passive, and one of them cannot be upgraded.
 */
namespace Ravenmoor.Content;

/// <summary>The dwarf's powers and skills.</summary>
internal static class DwarfItems
{
    /// <summary>
    /// The prefab behind both TrapDwarf and the archer's Trap, so pointing it elsewhere changes
    /// both powers. As a constant it can be read from ArcherItems without running this class's
    /// static initializer.
    /// </summary>
    public const string LaidTrap = "Prefabs/Special/LaidTrap";

    private static readonly HeroSchool School = new(CharacterId.Dwarf);

    public static void Register()
    {
        // Both barrel prefabs are handed over whatever the level, and the choice between them is
        // left to the behaviour. The charges stay at 2 until the third level, which keeps the
        // thorned barrel and raises the supply to 4.
        School.Power("BarrelBlock", item => item
            .Named("Barrel", "Blocks a cell next to the Dwarf. An enemy who steps beside the barrel "
                + "wastes its action on smashing it.")
            .Does(new rvScriptBarrelBlock
            {
                BarrelPrefab = Items.Template("Prefabs/Special/DwarvenBarrel"),
                BarrelThornedPrefab = Items.Template("Prefabs/Special/ThornedBarrel"),
                OnSpellTriggerSfx = Assets.Sound("BarrelPlace"),
            })
            .AimedAtFloor().Charges(2, 2, 4, "barrels")
            .Ranks("A plain barrel.", "Its thorns deal 1 damage to whoever smashes it.", "A thorned barrel."));

        // It must have charges: disarming a trap gives one back.
        School.Power("TrapDwarf", item => item
            .Named("Dwarven Trap", "Lays a spear trap next to the Dwarf, even on top of another. "
                + "Only enemies spring it.")
            .Does(new rvScriptTrapDwarf
            {
                Trap = Items.Template(LaidTrap),
                OnSpellTriggerSfx = Assets.Sound("TrapSet"),
            })
            .AimedAtFloor().Charges(2, 3, 3, "traps")
            .Ranks("1 damage.", "Each trap he disarms gives him one more to lay.", "2 damage."));

        // Traps have no shorthand like AimedAtUnit, hence the plain AimedAt, which makes them the
        // only kind of target. The first level reads "50% chance. 4 attempts per mission."
        School.Power("DisarmTraps", item => item
            .Named("Disarm Trap", "Walks up to a visible trap and takes it apart. A failure springs it on the Dwarf.")
            .Does(new rvScriptDisarmTraps())
            .AimedAt(MapObjectType.Trap).Charges(4, 5, 6, "attempts")
            .Ranks("50% chance.", "70% chance.", "90% chance."));

        // Charges alone are enough for upgrades on a hero's item, so the three levels differ only
        // in their 3, 5 or 7 bolts.
        School.Power("Ballista", item => item
            .Named("Hand Ballista", "Deals 1 physical damage to an enemy in sight, unless it is blocked or evaded.")
            .Does(new rvScriptBallista())
            .AimedAtUnit().NeedsSight().Charges(3, 5, 7, "bolts"));

        School.Skill("DetectTraps", item => item
            .Named("Trap Sense", "Reveals the hidden traps within 2 cells of the Dwarf.")
            .Does(new rvScriptDetectTraps { DetectTrapClip = Assets.Sound("TrapFound") })
            .Ranks(
                "Before each step he takes.",
                "Also as he enters a room.",
                "He may also dodge a trap that lies on his way, by a test of perception."));

        School.Skill("ExtraGold", item => item
            .Named("Nose for Gold", "While the Dwarf lives, every chest and pile of coins yields a little more.")
            .Does(new rvScriptExtraGold())
            .Ranks("+2 to 3 gold.", "+3 to 6 gold.", "+4 to 8 gold."));

        School.Skill("BreakMagic", item => item
            .Named("Spellbreaker", "Deals +1 damage to creatures whose attacks are magical.")
            .Does(new rvScriptBreakMagic { OnSpellTriggerSfx = Assets.Sound("BreakMagic") })
            .Ranks(
                "An attack that wounds also breaks one spell shield.",
                "No change, but it opens the way to the last rank.",
                "Breaking a shield also deals 1 chaos damage."));

        // With neither ranks nor charges, Finish sets MaxUpgrades to 0 and leaves the list of
        // upgrade texts empty. Adding either would put two upgrades on offer, so the behaviour
        // would then need something to gain from them.
        School.Skill("Retaliation", item => item
            .Named("Retaliation", "Unless he is stunned, the Dwarf strikes back at every neighbour who attacks him.")
            .Does(new rvScriptRetaliation()));
    }
}
