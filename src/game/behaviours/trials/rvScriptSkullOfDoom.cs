/*
 * Opens the skull, harms the unit that touched it and then fires the linked objects with that unit
 * as activator.
 */
namespace RavenmoorSilverlight;

/// <summary>A skull that hurts whoever touches it, and then fires other objects.</summary>
[UIMapObjectScript]
public sealed class rvScriptSkullOfDoom : rvScript
{
    public enum rvSkullOfDoomOutcomeId { LosePotion, LoseAllMagicShields, LosePower, LoseHealth, Count }

    [UIMapObjectScript("On Trigger")] public MassTrigger[] OnTriggered = [new()];

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        PlayAnimation(Me, MapObjectAnimationId.Open);
        // Set before the harm and the links, so whatever they set off finds the skull already
        // used.
        Me.HasTriggered = true;
        Harm(activator, Dice.Between(1, 2));
        FireAll(OnTriggered, activator);
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class MassTrigger : TriggerLink;
}
