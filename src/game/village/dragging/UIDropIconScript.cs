namespace RavenmoorSilverlight;

/// <summary>A slot that icons are dropped onto.</summary>
public sealed class UIDropIconScript : Component
{
    public int SlotIndex;
    public Picture? receivingImage;
    public NewGameUIScript? GameUIRef;
}
