using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A blow of the shield that stuns an enemy and deals no damage.</summary>
public sealed class rvScriptBash : ItemScript
{
    public SoundClip? SfxToPlay;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (FindEnemyInTile(caster, gridLocation) is { IsDead: false } enemy)
            Strike(caster, enemy, itemHolder.ByLevel(3, 1, 2), SfxToPlay);
    }

    /// <summary>Shows the blow, and stuns its victim for some turns.</summary>
    public static void Strike(MapObject basher, MapObject victim, int turns, SoundClip? sound)
    {
        RotateCharacter(basher, victim.Position);
        PlaySound(sound);
        PlayAnimation(basher, MapObjectAnimationId.ShieldBash);
        PlayAnimation(victim, MapObjectAnimationId.Hurt);

        victim.Stun(turns);
        if (!victim.LatestSpellStatus.Contains(AffectedBySpellId.Stun))
            victim.ShowStatus(AffectedBySpellId.Stun);
        new PlayIndicatorCharacterHasRemainingActionsEvent(victim.PrefabInstanceRef, turnGrayscale: true).Queue();
    }
}
