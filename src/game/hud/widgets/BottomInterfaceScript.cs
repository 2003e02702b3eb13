namespace RavenmoorSilverlight;

/// <summary>Marks the inventory strip at the foot of the screen.</summary>
public sealed class BottomInterfaceScript : Component;
