namespace RavenmoorSilverlight;

/// <summary>One cell of the bag.</summary>
public sealed class BagItemUIScript : Component;
