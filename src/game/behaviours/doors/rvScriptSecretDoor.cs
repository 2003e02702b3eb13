namespace RavenmoorSilverlight;

/// <summary>A hidden passage. The first use finds it, from both sides; after that it is a way on or out.</summary>
[UIMapObjectScript]
public sealed class rvScriptSecretDoor : Doorway
{
    /// <summary>The passage has been found.</summary>
    public bool hasTriggered;

    [UIMapObjectScript] public bool IsExitDoor;
    [UIMapObjectScript] public bool IsOpenAlready;

    public override void Created()
    {
        if (IsOpenAlready)
            Open(silent: true);
    }

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (!hasTriggered)
            Discover(activator);
        else if (IsExitDoor)
            LeadOutOfDungeon(activator);
        else if (IsConnected)
            LeadToNextRoom(activator);
        else
            Say(activator, "The passage is blocked.");
    }

    private void Discover(MapObject finder)
    {
        Say(finder, "A secret passage!");
        Open(silent: false);
        if (FindPartner() is { } partner)
            partner.Get<rvScriptSecretDoor>()?.Open(silent: partner.MapAreaRef != Me.MapAreaRef);
    }

    private void Open(bool silent)
    {
        hasTriggered = true;
        PlayAnimation(Me, MapObjectAnimationId.Open, silent);
    }
}
