namespace RavenmoorSilverlight;

/// <summary>A gate that opens only for a party that owns the talisman, and is a passage from then on.</summary>
[UIMapObjectScript]
public sealed class rvScriptTalismanGate : Doorway
{
    public bool HasOpened;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (!DoIOwnThisItemAlready("Talisman"))
        {
            Say(activator, "This gate opens only with the talisman.");
        }
        else if (!HasOpened)
        {
            HasOpened = true;
            PlayAnimation(Me, MapObjectAnimationId.Open);
        }
        else
        {
            OpenPartner();
            LeadToNextRoom(activator);
        }
    }

    /// <summary>Always false: only the local profile's items are known.</summary>
    public static bool DoesMultiplayerHeroOwnIt() => false;
}
