using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A monster's spell attack: a bolt of magical damage on one cell.</summary>
public abstract class LightningBolt(string effect) : rvScript
{
    public int MinDamage = 1;

    /// <summary>One more than the greatest damage.</summary>
    public int MaxDamage = 2;

    public override void Created() => PreloadEffect(effect);

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayAnimation(caster, MapObjectAnimationId.Spell);
        if (FindCharacterInTileThatIsAttackable(caster, gridLocation) is not { } target)
            return;

        var skulls = Dice.Next(MinDamage, MaxDamage);
        PlayEffect(effect, target.Position);
        ReceiveDamage(caster, target, skulls, DamageType.Magical, isDefaultAttack: false);
    }
}
