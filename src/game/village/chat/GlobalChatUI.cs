namespace RavenmoorSilverlight;

/// <summary>The chat panel.</summary>
public sealed class GlobalChatUI : Component
{
    public static int UnreadMessages;
}
