namespace Ravenmoor.Harness.Playtester;

/// <summary>The game went wrong while the bot played: it showed no way on, never came back, or logged an error.</summary>
public sealed class PlaytestFault(string message) : Exception(message);
