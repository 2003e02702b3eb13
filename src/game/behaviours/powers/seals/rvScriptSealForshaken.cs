/*
 * Works in two steps that share Enemy: CanSpellBeCasted finds the target, and OnCastThisSpell
 * marks it without looking again, so the check has to run first. The counters raised here are not
 * lowered again by this class.
 */
using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>Marks one enemy for good: it cannot defend itself, and at the last level it cannot be missed.</summary>
public sealed class rvScriptSealForshaken : ItemScript
{
    [AllowNull] public MapObject Enemy;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var isFound = HasSingleTargetEnemy(caster, itemHolder, gridLocation, out var enemy);
        // Stored even when the check fails, so Enemy is only meaningful after a result of true.
        Enemy = enemy;
        return isFound || Refuse(caster, "I can only cast this on enemies.");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayCast(caster);
        Enemy.ShowStatus(AffectedBySpellId.SealForshaken);
        PlaySound(OnSpellTriggerSfx);
        Enemy.SpellModifiers.NoDefencePenaltyRef++;
        if (itemHolder.Level == 2)
            Enemy.SpellModifiers.AttacksReceivedAreWith100PercentAccurancy++;
        PlayAnimation(Enemy, MapObjectAnimationId.Hurt);
    }
}
