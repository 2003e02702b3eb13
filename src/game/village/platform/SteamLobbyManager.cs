namespace RavenmoorSilverlight;

/// <summary>
/// The game's side of a store's chat lobby and presence text. No store is connected, so the lobby stays empty.
/// </summary>
public sealed class SteamLobbyManager : Component
{
    private const string PageAfterJson = "\r\n\r\n<!DOCTYPE html>\r\n\r\n";

    private static SteamLobbyManager? instance;

    public bool IsInitialized;
    public GlobalChatUI? ActiveChatUI;

    public static SteamLobbyManager Instance =>
        instance ??= PlatformService.Create<SteamLobbyManager>("STEAM - Chat Lobby");

    public GlobalChatUI? LatestChatUI => ActiveChatUI;

    /// <summary>Lets a scene that is closing avoid creating the lobby just to leave it.</summary>
    public static bool IsNullInstance() => instance is null;

    /// <summary>Tells the player's friends what he is doing.</summary>
    public static void SetRichPresence(string text) { }

    /// <summary>Cuts the JSON out of the server's chat history, which comes with a web page after it.</summary>
    public static string GetJsonChat(string? longText) =>
        longText?.IndexOf(PageAfterJson, StringComparison.Ordinal) is int end and >= 0 ? longText[..end] : "";

    public bool IsInLobby() => false;

    public void Initialize(GlobalChatUI? chatUI) => IsInitialized = true;

    public void ResetActiveChatUI() => ActiveChatUI = null;

    public void RebindGlobalChatUI(GlobalChatUI? chatUI) { }

    public void Report(string text) => Log.Info(text + "\n");

    public void UpdateAllMemberStatus() { }

    public void GetHistory() { }

    public void SendChattoServer(ulong userId, string text) { }

    /// <summary>The server's chat history.</summary>
    public sealed class ChatHistoryFromServerRoot
    {
        public ChatHistoryFromServer[]? Chat;
    }

    /// <summary>One line of the chat history.</summary>
    public sealed class ChatHistoryFromServer
    {
        public DateTime Date;
        public ulong SteamId;
        public string? Text;
    }
}
