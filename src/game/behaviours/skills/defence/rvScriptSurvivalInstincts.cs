namespace RavenmoorSilverlight;

/// <summary>Turns its holder invisible when a wound leaves him near death.</summary>
public sealed class rvScriptSurvivalInstincts : ItemScript
{
    /// <summary>Not a chance: the health at or below which he vanishes.</summary>
    private static readonly int[] ChancePerLevel = [1, 2, 3];

    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        if (hurtCreature.Health <= ChancePerLevel[Holder.Level])
            rvScriptBreakInvisibility.Conceal(hurtCreature, breakOnMove: true);
    }
}
