namespace RavenmoorSilverlight;

/// <summary>A chance to sidestep a melee attack. At the last level a wound also turns its holder invisible.</summary>
public sealed class rvScriptEvasion : ItemScript
{
    private static readonly int[] ChancePerLevel = [3, 5, 5];

    public override bool TestEvasion() => Dice.Chance(ChancePerLevel[Holder.Level]);

    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        if (Holder.Level == 2)
            rvScriptBreakInvisibility.Conceal(hurtCreature, breakOnMove: true);
    }
}
