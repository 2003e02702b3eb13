namespace RavenmoorSilverlight;

/// <summary>A tile that tests nothing: it stops a hero and fires other objects.</summary>
[UIMapObjectScript]
public sealed class rvScriptSkullTest : TestTile
{
    [UIMapObjectScript("Triggers")] public MassTrigger[] OnTrigger = [new()];
    [UIMapObjectScript] public bool RemoveAfter;

    protected override void Test(MapObject unit)
    {
        FireAll(OnTrigger, unit);
        hasTriggered = RemoveAfter;
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class MassTrigger : TriggerLink;
}
