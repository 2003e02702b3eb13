/*
 * Using the prisoner frees him once, firing TriggerObject and queuing his fade-out.
 */
namespace RavenmoorSilverlight;

/// <summary>A chained prisoner. Freeing him fires another object, and he vanishes.</summary>
[UIMapObjectScript]
public sealed class rvScriptPrisoner : rvScript
{
    [UIMapObjectScript, SelectObject] public string? TriggerObject;
    public SoundClip? Sfx;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (Me.HasTriggered)
            return;

        // Set before the linked object fires, so a chain of triggers that leads back here stops at
        // the check above.
        Me.HasTriggered = true;
        ManualTrigger(TriggerObject, activator);
        new WhiteFadeCharacterEvent(Me.PrefabInstanceRef, WhiteFadeCharacterEvent.WhiteFadeType.TurnWhiteAndFadeOut)
            .Queue();
        PlaySound(Sfx);
    }
}
