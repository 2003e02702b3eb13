namespace RavenmoorSilverlight;

/// <summary>A shield that absorbs single hits whole, until it is used up or the party leaves the room.</summary>
public sealed class rvScriptDivineShield() : AllyPower("ShieldEffect")
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var hero = NextHeroToCastAt;
        PlayCast(caster);
        hero.Attach(new rvScriptDivineShieldChangeroom());
        hero.SpellModifiers.AbsorbShieldEffect = PlayEffect(Effect, gridLocation, hero.PrefabInstanceRef);
        hero.SpellModifiers.AbsorbDivineShield = itemHolder.ByLevel(3, 6, 9);
    }

    /// <summary>Ends a unit's shield, if it has one.</summary>
    public static void Remove(MapObject character, bool instant)
    {
        character.SpellModifiers.AbsorbDivineShield = 0;
        if (character.Get<rvScriptDivineShieldChangeroom>() is not { } status)
            return;

        status.Destroy();
        new FadeOutGameObjectEvent(character.SpellModifiers.AbsorbShieldEffect, instant).Queue();
        character.SpellModifiers.AbsorbShieldEffect = null;
    }
}
