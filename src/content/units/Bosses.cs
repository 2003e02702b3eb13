using static Ravenmoor.Content.MapObjects;
using static RavenmoorSilverlight.rvScriptMonsterDeathLoot.DeathLootId;

namespace Ravenmoor.Content;

/// <summary>The monsters that a room, or a whole mission, is built around.</summary>
internal static class Bosses
{
    private const string Immunities = "BossImmunities";

    public static void Register()
    {
        Monster("Werewolf", Kin.Orc, unit => unit
            .Named("Werewolf", "Crosses a hall in one bound and rakes at every side. Nobody is safe at the back.")
            .Body(life: 8, movement: 8, defence: 2)
            .Strikes(dice: 4, power: 5, diagonally: true)
            .Cries("Awoooo!")
            .Carries(DropGem, chance: 6));

        Monster("OrcButcher", Kin.Orc, unit => unit
            .Named("The Butcher", "Cook to the horde. He wears no armour, and hardly notices.")
            .Body(life: 14, movement: 4, defence: 1)
            .Strikes(dice: 4, power: 6)
            .Holds(Immunities)
            .Cries("Lean, but you'll stew.", "Hold still, supper!", "I'll save the liver for last.")
            .Carries(DropGem, chance: 10));

        // His sweep cannot be blocked, so it rolls fewer hits than his size suggests.
        Monster("OrcExecutioner", Kin.Orc, unit => unit
            .Named("The Executioner", "No shield stops his axe, and it takes two heads at once. Do not stand abreast.")
            .Height(3.9f)
            .Large()
            .Body(life: 20, movement: 3, defence: 2)
            .Strikes(dice: 4, power: 5)
            .AttacksWith(new rvScriptExecutionerAttack())
            .Holds(Immunities)
            .Cries("Next.", "Bow your head.")
            .Carries(DropRunestone, chance: 10));

        // He also strikes back after every second or third attack, so he gets about two bolts to a round.
        Monster("EvilSorcerer", Kin.Human, unit => unit
            .Named("The Sorcerer", "Master of all that crawls beneath the moor. He is seldom where the blow lands.")
            .Height(2.5f)
            .Body(life: 16, movement: 4, defence: 2)
            .Casts("ChaosLightingBoltAttack", dice: 2, power: 10, range: 6)
            .Warded(3)
            .CheatsDeath()
            .Holds(Immunities)
            .ThinksWith(new rvAIEvilSorcerer())
            .With(new rvScriptTeleportEvadeAttack { TeleportSFx = Assets.Sound("Teleport") })
            .Cries("The ravens will have your eyes.", "I have buried better than you.", "Burn, little candle."));
    }
}
