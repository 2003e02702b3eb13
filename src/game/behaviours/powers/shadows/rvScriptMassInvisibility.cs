/*
 * Hides each present, vulnerable hero through Conceal, whose attached status then counts the turns
 * by itself.
 */
namespace RavenmoorSilverlight;

/// <summary>Makes every hero in the room invisible for some turns.</summary>
public sealed class rvScriptMassInvisibility : ItemScript
{
    public int TurnsRemaining;
    public SoundClip? SfxToPlay;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayCast(caster);
        TurnsRemaining = itemHolder.ByLevel(1, 2, 3);
        Holder = itemHolder;
        PlaySound(SfxToPlay);

        foreach (var hero in caster.HeroesInRoom())
        {
            // A limit of 1 ends at the status's first TurnStart, where it drops to 0. Already
            // invisible heroes keep their old limit.
            if (hero is { IsPresent: true, SpellModifiers.IsInvulnerable: <= 0 })
                rvScriptBreakInvisibility.Conceal(hero, maxTurns: TurnsRemaining);
        }
    }
}
