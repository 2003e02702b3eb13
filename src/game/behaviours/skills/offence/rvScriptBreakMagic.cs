/*
 * Works through two hooks: equipping raises an attack modifier on the holder, and a wound he deals
 * with a default attack strips a spell shield charge from a target that survives it.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Hits creatures of magic harder, and knocks a spell shield off whomever its holder wounds.</summary>
public sealed class rvScriptBreakMagic : ItemScript
{
    public int BonusDamageVsMagic = 1;

    public override void Equiped(ItemHolder itemObject, MapObject character)
    {
        base.Equiped(itemObject, character);
        character.SpellModifiers.BonusAttack_VS_MagicDamageCreatures += BonusDamageVsMagic;
    }

    public override void IHurtSomeone(
        MapObject hurtCreature, MapObject me, AttackType? attackType, DamageType damageType, bool isDefaultAttack)
    {
        if (!isDefaultAttack || hurtCreature.IsDead
            || !hurtCreature.LatestSpellStatus.Contains(AffectedBySpellId.SpellShield))
            return;

        hurtCreature.SpellModifiers.BlockMagicCharges--;
        hurtCreature.HideStatus(AffectedBySpellId.SpellShield);
        PlaySound(OnSpellTriggerSfx);
        // Only at level 2 does breaking the shield also hurt; that damage is not marked as a
        // default attack, so it cannot break another charge here.
        if (Holder.Level == 2)
            ReceiveDamage(me, hurtCreature, 1, DamageType.Chaos, isDefaultAttack: false);
    }
}
