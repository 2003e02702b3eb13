/*
 * Watches the holder's health through the wound and heal hooks and keeps IsBonusOn in step with
 * the dice added to his attack. The flag lets the bonus be added once however many wounds follow,
 * and taken off once. Equiped must come first, as the threshold depends on the stored item's
 * level.
 */
using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// Adds attack dice from the wound that leaves its holder near death until a heal lifts him clear again.
/// </summary>
public sealed class rvScriptRage : rvScript
{
    private const int ExtraDice = 2;

    private static readonly int[] HealthPerLevel = [2, 3, 4];

    public bool IsBonusOn;
    [AllowNull] public ItemHolder MyItemHolder;

    public override void Equiped(ItemHolder itemObject, MapObject character) => MyItemHolder = itemObject;

    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack) => ApplyBonusIfNeeded(hurtCreature);

    public override void OnAfterHealed(MapObject character, int amount)
    {
        if (!IsBonusOn || IsNearDeath(character))
            return;

        IsBonusOn = false;
        character.Attack.Value -= ExtraDice;
        character.HideStatus(AffectedBySpellId.Rage);
    }

    public void ApplyBonusIfNeeded(MapObject mapObject)
    {
        if (IsBonusOn || !IsNearDeath(mapObject))
            return;

        PlaySound(OnSpellTriggerSfx);
        IsBonusOn = true;
        mapObject.Attack.Value += ExtraDice;
        mapObject.ShowStatus(AffectedBySpellId.Rage);
    }

    /// <summary>
    /// The limit itself counts as near death: at level 1 it is 3, so a heal from 2 to 3 keeps the
    /// bonus and one to 4 ends it.
    /// </summary>
    private bool IsNearDeath(MapObject unit) => unit.Health <= HealthPerLevel[MyItemHolder.Level];
}
