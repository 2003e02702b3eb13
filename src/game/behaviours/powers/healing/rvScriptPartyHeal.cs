/*
 * Heals by 1, 2 or 3 according to level, after the sound and the casting animation.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Heals every hero in the room.</summary>
public sealed class rvScriptPartyHeal() : ItemScript("PartyHeal")
{
    public SoundClip? SfxToPlay;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlaySound(SfxToPlay);
        PlayCast(caster);

        // One list serves both the healing and the effect, so both reach the same heroes.
        var heroes = caster.HeroesInRoom();
        foreach (var hero in heroes)
            Heal(hero, itemHolder.ByLevel(1, 2, 3));
        PlayEffectOn(heroes);
    }
}
