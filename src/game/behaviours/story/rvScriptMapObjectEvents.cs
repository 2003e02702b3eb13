namespace RavenmoorSilverlight;

/// <summary>Fires other objects when its unit is hurt, falls below a health threshold or dies.</summary>
[UIMapObjectScript]
public sealed class rvScriptMapObjectEvents : rvScript
{
    public enum TriggerSlotId { OnAfterDeath, OnBeforeDeath, Hurt, HurtAndBelowHealthThreshold }

    [UIMapObjectScript("Triggers")] public TriggerSlot[] TriggerSlots = [];
    [UIMapObjectScript("Health Threshold")] public int HealthThreshold;

    /// <summary>Maps store this, but the threshold fires only once whatever it says.</summary>
    [UIMapObjectScript("Trigger Threshold Once")] public bool TriggerHealthThresholdOnceOnly = true;

    /// <summary>A threshold slot has fired; no other ever will.</summary>
    public bool hasTriggeredOnce;

    public override void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    {
        foreach (var slot in TriggerSlots)
        {
            var crossesThreshold = slot.Type == TriggerSlotId.HurtAndBelowHealthThreshold
                && !hasTriggeredOnce
                && hurtCreature.Health < HealthThreshold;
            hasTriggeredOnce |= crossesThreshold;
            if (crossesThreshold || slot.Type == TriggerSlotId.Hurt)
                ManualTrigger(slot.Trigger, hurtCreature);
        }
    }

    public override void OnBeforeDeath(MapObject character, MapObject? killer) =>
        FireSlots(TriggerSlotId.OnBeforeDeath, character);

    public override void OnAfterDeath(MapObject character, MapObject? killer) =>
        FireSlots(TriggerSlotId.OnAfterDeath, character);

    private void FireSlots(TriggerSlotId type, MapObject unit)
    {
        foreach (var slot in TriggerSlots.Where(slot => slot.Type == type))
            ManualTrigger(slot.Trigger, unit);
    }

    /// <summary>An object to fire on an event.</summary>
    [UIMapObjectScript]
    public sealed class TriggerSlot
    {
        [UIMapObjectScript] public TriggerSlotId Type;
        [UIMapObjectScript, SelectObject] public string Trigger = "";
    }
}
