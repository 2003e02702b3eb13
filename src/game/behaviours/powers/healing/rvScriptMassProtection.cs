using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Despite its name, heals the caster alone.</summary>
public sealed class rvScriptMassProtection : ItemScript
{
    public int MinAmount;
    public int MaxAmount;

    /// <summary>Not read at present.</summary>
    public SceneObject? HealingEffect;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Heal(caster, Dice.Between(MinAmount, MaxAmount));
        PlayEffect(HealingEffectId, gridLocation);
    }
}
