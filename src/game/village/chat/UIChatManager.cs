namespace RavenmoorSilverlight;

/// <summary>The list of chat lines.</summary>
public sealed class UIChatManager : Component;
