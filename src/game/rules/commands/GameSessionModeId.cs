namespace RavenmoorSilverlight;

/// <summary>The kind of session that a load command asks for.</summary>
public enum GameSessionModeId
{
    Singleplayer,
    Multiplayer,
}
