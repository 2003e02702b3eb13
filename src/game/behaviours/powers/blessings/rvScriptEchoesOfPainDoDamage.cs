using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The status of a hero whose every wound hurts a random enemy, until he dies or leaves the room.</summary>
public sealed class rvScriptEchoesOfPainDoDamage : rvScript
{
    public MapObject? SpellCaster;

    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        if (Dice.PickOrNone(hurtCreature.EnemiesInRoom()) is { } enemy)
            ReceiveDamage(SpellCaster, enemy, 1, DamageType.Magical, isDefaultAttack: false);
    }

    public override void OnAfterDeath(MapObject character, MapObject? killer) => Destroy();

    public override void OnBeforeChangeRoom() => Destroy();
}
