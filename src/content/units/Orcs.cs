/*
 * Registers the orcs in two groups, those who fight and those who support them. Each unit is an id
 * with a chain of calls on a UnitBuilder, which the Orc helper passes to Monster under the orc
 * kin. The chain holds the plain numbers, while special conduct comes from the objects it
 * attaches: ThinksWith sets how a unit acts, and With adds a script, here for its death.
 */
using static Ravenmoor.Content.MapObjects;
using static RavenmoorSilverlight.rvScriptMonsterDeathLoot.DeathLootId;

namespace Ravenmoor.Content;

/// <summary>The orcs: a war band, whose fighters screen the drummers, banners and shamans that matter more.</summary>
internal static class Orcs
{
    public static void Register()
    {
        RegisterFighters();
        RegisterSupporters();
    }

    private static void RegisterFighters()
    {
        // The measure for the rest: 4 life, 4 movement, 2 defence and three dice at power 5.
        Orc("OrcWarrior", unit => unit
            .Named("Orc Warrior", "The backbone of the horde. Takes several blows, and gives them back.")
            .Height(2.1f)
            .Body(life: 4, movement: 4, defence: 2)
            .Strikes(dice: 3, power: 5)
            .Carries(DropGold, chance: 3));

        // Three times the warrior's defence, paid for with one less of life, movement and dice.
        Orc("OrcShieldmaster", unit => unit
            .Named("Orc Shieldmaster", "Turns aside most blows. Magic goes straight through the shield.")
            .Height(2.1f)
            .Body(life: 3, movement: 3, defence: 6)
            .Strikes(dice: 2, power: 5)
            .Carries(DropGold, chance: 3));

        // Rolls the most dice of the orcs, five, but at a power of only 4, so his blows vary
        // widely. With no defence, his 6 life is all that protects him.
        Orc("OrcKrusher", unit => unit
            .Named("Orc Krusher", "Slow and unguarded, but one lucky swing can break a hero.")
            .Height(2.2f)
            .Body(life: 6, movement: 3, defence: 0)
            .Strikes(dice: 5, power: 4)
            .ThinksWith(new rvAIOrcKrusher())
            .Cries("KRUSH!")
            .Carries(DropGold, chance: 5));

        // The raising of a follower hangs on the attached death script, and the advice to kill him
        // first depends on it.
        Orc("OrcWarriorMaster", unit => unit
            .Named("Orc Warlord", "His last breath raises a fallen follower. Kill him first.")
            .Height(2.5f)
            .Body(life: 7, movement: 4, defence: 3)
            .Strikes(dice: 4, power: 5)
            .ThinksWith(new rvAIOrcWarriorMaster())
            .Cries("Kneel, or be shortened!", "This one is mine!")
            .With<rvScriptRessurectOnDeath>()
            .Carries(DropGem, chance: 5));
    }

    private static void RegisterSupporters()
    {
        // Apart from his height, he differs from the warrior only by one die less, a different
        // chance of gold and his own AI. No script is attached, so look to that AI for the effect
        // of the banner.
        Orc("OrcWarbanner", unit => unit
            .Named("Orc Banner Bearer", "The sight of his grisly standard tests a hero's courage.")
            .Height(2.15f)
            .Body(life: 4, movement: 4, defence: 2)
            .Strikes(dice: 2, power: 5)
            .ThinksWith(new rvAIOrcWarbanner())
            .Carries(DropGold, chance: 4));

        // The AI covers his turns and the attached script his death, so the description's "down to
        // the last one" needs both.
        Orc("OrcDrums", unit => unit
            .Named("Orc Drummer", "Every beat makes his war band stronger, down to the last one.")
            .Height(2.15f)
            .Body(life: 4, movement: 4, defence: 1)
            .Strikes(dice: 2, power: 4)
            .ThinksWith(new rvAIOrcWardrums())
            .With<rvScriptPlayDrumsBeforeDeath>()
            .Carries(DropGold, chance: 4));

        // The one supporter without an AI of his own. His curse is the script that the elder
        // shaman carries too, so changing it affects both.
        Orc("OrcShaman", unit => unit
            .Named("Orc Shaman", "Hurls chaos from afar. His dying curse can turn a hero on the party.")
            .Height(2)
            .Body(life: 3, movement: 4, defence: 1)
            .Casts("ChaosLightingBoltAttack", dice: 2, power: 10, range: 4)
            .Warded(1)
            .With<rvScriptChaosShamanDeath>()
            .Carries(DropGold, chance: 6));

        // The chain gives him only the staff, through Strikes, and no Casts as the shaman has. The
        // lightning in his description is therefore not set here, and his AI is the place to look
        // for it.
        Orc("OrcShamanMaster", unit => unit
            .Named("Orc Elder Shaman", "Calls lightning and swings his staff in one breath. His death brings madness.")
            .Height(2.35f)
            .Body(life: 6, movement: 4, defence: 2)
            .Strikes(dice: 2, power: 5)
            .Warded(2)
            .ThinksWith(new rvAIShamanMaster())
            .Cries("The spirits are hungry!")
            .With<rvScriptChaosShamanDeath>()
            .Carries(DropGem, chance: 5));
    }

    /// <summary>
    /// The kin reaches beyond this list: Bosses calls Monster directly to register the Werewolf,
    /// the Butcher and the Executioner as orcs too.
    /// </summary>
    private static void Orc(string name, Action<UnitBuilder> describe) => Monster(name, Kin.Orc, describe);
}
