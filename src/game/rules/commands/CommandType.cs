namespace RavenmoorSilverlight;

/// <summary>When the queue runs a command. Each kind has a list of its own.</summary>
public enum CommandType
{
    Frame,
    Manual,
    RunAtIntervals,
    CountdownTimer,
    Count,
}
