namespace RavenmoorSilverlight;

/// <summary>Counts how often it is fired, and fires other objects when the count reaches their values.</summary>
[UIMapObjectScript]
public sealed class rvScriptCounter : rvScript
{
    public enum CounterTypeId { Increment, Decrement }

    /// <summary>The running count.</summary>
    [UIMapObjectScript] public int StartingValue;

    [UIMapObjectScript] public CounterEvent[] Events = [];
    [UIMapObjectScript] public CounterTypeId Type;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        // Kept aside: a fired object may fire this counter again.
        var count = StartingValue += Type == CounterTypeId.Increment ? 1 : -1;
        foreach (var due in Events.Where(entry => entry.TargetValue == count))
            ManualTrigger(due.TriggerObject, activator);
    }

    /// <summary>An object to fire at a count.</summary>
    [UIMapObjectScript]
    public sealed class CounterEvent
    {
        [UIMapObjectScript] public int TargetValue;
        [UIMapObjectScript, SelectObject] public string TriggerObject = "";
    }
}
