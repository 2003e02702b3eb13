namespace RavenmoorSilverlight;

/// <summary>A barrier that each firing opens or shuts in turn.</summary>
[UIMapObjectScript]
public sealed class rvScriptTriggerBlockedDoor : Doorway
{
    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        PlayWithinEarshot(Me.IsPathBlocker ? MapObjectAnimationId.Open : MapObjectAnimationId.Close);
        Me.IsPathBlocker = !Me.IsPathBlocker;
    }
}
