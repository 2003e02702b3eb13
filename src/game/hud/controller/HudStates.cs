namespace RavenmoorSilverlight;

/// <summary>The names of the states that only the HUD's controls have.</summary>
public static class HudStates
{
    public const string Active = "Active";
    public const string Inactive = "Inactive";
    public const string MapTab = "Map";
    public const string BagTab = "Bag";
    public const string Highlighted = "Highlighted";
}
