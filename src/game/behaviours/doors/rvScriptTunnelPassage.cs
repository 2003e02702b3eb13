/*
 * Using it leads the activator to the next room, or does nothing if the passage is unconnected.
 */
namespace RavenmoorSilverlight;

/// <summary>An open passage into another room.</summary>
[UIMapObjectScript]
public sealed class rvScriptTunnelPassage : Doorway
{
    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (IsConnected)
            LeadToNextRoom(activator);
    }
}
