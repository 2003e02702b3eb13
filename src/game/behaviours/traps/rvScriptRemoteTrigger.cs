namespace RavenmoorSilverlight;

/// <summary>A lever, which a hero can pull once to fire another object.</summary>
[UIMapObjectScript]
public sealed class rvScriptRemoteTrigger : rvScript
{
    [UIMapObjectScript, SelectObject] public string? MapObjectName;

    /// <summary>What the hero says afterwards.</summary>
    [UIMapObjectScript] public string? TalkText;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        Me.HasTriggered = true;
        PlayAnimation(Me, MapObjectAnimationId.Switch);
        if (FindNamed(MapObjectName) is not { } target)
            return;

        RaiseTrigger(activator, target, byMechanism: true);
        Say(activator, TalkText);
    }
}
