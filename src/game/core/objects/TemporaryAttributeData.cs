namespace RavenmoorSilverlight;

/// <summary>A bonus to an attribute that lasts some turns.</summary>
public sealed class TemporaryAttributeData
{
    public int Amount;
    public AttributeId AttributeId;
    public int Turns;
}
