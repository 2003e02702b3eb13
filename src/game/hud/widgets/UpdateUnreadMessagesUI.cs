namespace RavenmoorSilverlight;

/// <summary>A label that counts the unread chat messages.</summary>
public sealed class UpdateUnreadMessagesUI : Component
{
    protected override void OnFrame() =>
        Require<UIText>().GetActiveState().Text.Value = $"{GlobalChatUI.UnreadMessages}";
}
