/*
 * Answers an attack from OnAfterAttacked with one blow, whose bonus comes from the item stored by
 * Equiped, so that hook must have run before.
 */
using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A small chance to strike back at a neighbour who attacks, harder with each level.</summary>
public sealed class rvScriptCounterAttack : rvScript
{
    private const int Chance = 1;

    public SoundClip? SfxToPlay;
    [AllowNull] public ItemHolder MyItemHolder;

    public override void Equiped(ItemHolder itemObject, MapObject character) => MyItemHolder = itemObject;

    public override void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack)
    {
        if (!isFirstAttack || caster.IsDead || attacker.IsDead || !caster.IsBeside(attacker) || !Dice.Chance(Chance))
            return;

        PlaySound(SfxToPlay);
        PlayAnimation(caster, MapObjectAnimationId.Spell);
        var bonus = GetBonusDamage();
        // Raised for this blow only. The saved number is taken off again afterwards, so the
        // modifier ends balanced.
        caster.SpellModifiers.ExtraDamage += bonus;
        // Not a first attack, so a counter cannot provoke another counter.
        LaunchAttackOnTile(caster, attacker, isFirstAttack: false);
        caster.SpellModifiers.ExtraDamage -= bonus;
    }

    public int GetBonusDamage() => MyItemHolder.ByLevel(0, 1, 2);
}
