/*
 * Hurt raises the guard and OnAfterBlockedAttack lowers it, with IsSpellActive as the link between
 * them. The flag pairs each increase of the blocking counter with one decrease, so this script
 * never adds more than 1 to it.
 */
namespace RavenmoorSilverlight;

/// <summary>After a physical wound, a chance to raise a guard that blocks the next physical attack.</summary>
public sealed class rvScriptFortify : ItemScript
{
    private static readonly int[] ChancePerLevel = [4, 6, 8];

    public SoundClip? SfxToPlay;

    /// <summary>Not read at present.</summary>
    public int MaxTurns;

    /// <summary>Whether the guard is up.</summary>
    public bool IsSpellActive;

    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        // While the guard is up, further wounds neither roll nor raise the counter again.
        if (damageType != DamageType.Physical || IsSpellActive || !Dice.Chance(ChancePerLevel[Holder.Level]))
            return;

        PlaySound(SfxToPlay);
        PlayAnimation(hurtCreature, MapObjectAnimationId.FortifyPositionBegin);
        IsSpellActive = true;
        hurtCreature.SpellModifiers.IsBlockingAllNonMagicalAttacks++;
    }

    public override void OnAfterBlockedAttack(
        MapObject defender, MapObject attacker, AttackType? attackType, DamageType damageType, bool isFirstAttack)
    {
        // A blocked magical attack leaves the guard standing. The first blocked physical one ends
        // it, and the next wound may raise it anew.
        if (damageType != DamageType.Physical || !IsSpellActive)
            return;

        PlayAnimation(defender, MapObjectAnimationId.FortifyPositionEnd);
        IsSpellActive = false;
        defender.SpellModifiers.IsBlockingAllNonMagicalAttacks--;
    }
}
