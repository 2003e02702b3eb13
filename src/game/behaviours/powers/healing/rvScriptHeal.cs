using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Heals a friend anywhere in the room by a rolled amount.</summary>
public sealed class rvScriptHeal() : AllyPower(HealingEffectId)
{
    /// <summary>Not read at present.</summary>
    public SceneObject? HealingEffect;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var amount = itemHolder.RollByLevel((1, 2), (3, 4), (5, 6));
        PlayCast(caster);
        Heal(NextHeroToCastAt, amount);
        PlayEffect(Effect, gridLocation);
    }
}
