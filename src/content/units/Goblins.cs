/*
 * Registers the goblins, each as an id and a chain of calls that describes it to a UnitBuilder.
 * The Goblin helper passes both on to Monster and fixes the kin, so a description never states it.
 * Warrior, witch and warlock each have a master with twice their life, listed in the same order at
 * the end.
 */
using static Ravenmoor.Content.MapObjects;
using static RavenmoorSilverlight.rvScriptMonsterDeathLoot.DeathLootId;

namespace Ravenmoor.Content;

/// <summary>The goblins: quick, frail, and dangerous in numbers. Only their masters waste breath on words.</summary>
internal static class Goblins
{
    public static void Register()
    {
        Goblin("GoblinWarrior", unit => unit
            .Named("Goblin Warrior", "A coward with a cleaver. Never comes alone.")
            .Body(life: 2, movement: 5, defence: 1)
            .Strikes(dice: 2, power: 4)
            .Carries(DropGold, chance: 2));

        // With a single life it depends on distance: its range of 4 is twice the witch's.
        Goblin("GoblinArcher", unit => unit
            .Named("Goblin Archer", "Shoots from behind its friends, and falls to any wound.")
            .Body(life: 1, movement: 4, defence: 1)
            .Shoots(Projectiles.Arrow, dice: 2, power: 4, range: 4)
            .Carries(DropGold, chance: 2));

        // The id is spelt differently from the name shown to players, and it is the id under which
        // the unit is registered. Stealth has no builder call in this chain, so Values sets it on
        // the data directly.
        Goblin("GoblinAssasin", unit => unit
            .Named("Goblin Assassin", "Cannot be attacked until it has struck. Do not let it strike twice.")
            .Body(life: 1, movement: 7, defence: 2)
            .Strikes(dice: 3, power: 5)
            .Values(data => data.IsStealth = true)
            .Carries(DropGold, chance: 5));

        // Magical attacks roll no dice, so one die here is one sure point of damage. The short
        // range of 2 is the price.
        Goblin("GoblinWitch", unit => unit
            .Named("Goblin Witch", "Her hexes ignore armour, and her dying curse draws blood.")
            .Body(life: 2, movement: 4, defence: 0)
            .Shoots(Projectiles.MagicBolt, dice: 1, power: 10, range: 2, DamageType.Magical)
            .With<rvScriptWitchDeath>()
            .Carries(DropGold, chance: 4));

        Goblin("GoblinWarlock", unit => unit
            .Named("Goblin Warlock", "Calls down lightning that never misses. Close in quickly.")
            .Body(life: 2, movement: 3, defence: 0)
            .Casts("LightingBoltAttack", dice: 1, power: 10, range: 4)
            .Carries(DropGold, chance: 4));

        // Against the warrior's numbers he has twice the life, three times the defence, and one
        // more of both dice and power. Alone among the masters he carries gold and not a gem.
        Goblin("GoblinWarriorMaster", unit => unit
            .Named("Goblin Chieftain", "The biggest bully of the warren, in the best armour it could steal.")
            .Body(life: 4, movement: 5, defence: 3)
            .Strikes(dice: 3, power: 5)
            .Cries("Mine! All mine!", "Cut 'em down to size!")
            .Carries(DropGold, chance: 8));

        // Two dice make two sure points, against the witch's one, which is what the description
        // promises. Both share one death script, so a change to it affects both.
        Goblin("GoblinWitchMaster", unit => unit
            .Named("Goblin Hag", "Her hexes bite twice as deep, and she too dies cursing.")
            .Body(life: 4, movement: 4, defence: 0)
            .Shoots(Projectiles.MagicBolt, dice: 2, power: 10, range: 2, DamageType.Magical)
            .Warded(1)
            .Cries("Into the pot with you!")
            .With<rvScriptWitchDeath>()
            .Carries(DropGem, chance: 4));

        // Outranges the warlock by one, 5 against 4, and casts a different attack. The ward of 2
        // beside a defence of 1 bears out the description's advice to use steel.
        Goblin("GoblinWarlockMaster", unit => unit
            .Named("Goblin Stormcaller", "Strikes from across the room. Warded against spells, but not against steel.")
            .Body(life: 4, movement: 3, defence: 1)
            .Casts("ChaosLightingBoltAttack", dice: 2, power: 10, range: 5)
            .Warded(2)
            .Cries("Sizzle and pop!")
            .Carries(DropGem, chance: 4));
    }

    private static void Goblin(string name, Action<UnitBuilder> describe) => Monster(name, Kin.Goblin, describe);
}
