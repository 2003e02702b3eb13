namespace RavenmoorSilverlight;

/// <summary>One request to the rules, waiting in the queue of <see cref="AppFunctionsManager"/>.</summary>
public sealed class GameCommand
{
    public GameCommandId Id;
    public Variables? Variables;

    /// <summary>Queued once this command has run, with its output record and result.</summary>
    public GameCommand? OnCommandCompletedExecute;

    /// <summary>The result of the command that this one completes.</summary>
    public FunctionResultId Result;

    /// <summary>The period of an interval command, or the delay of a countdown.</summary>
    public float IntervalTimeSeconds;

    public float TimeLastStarted;
    public CommandType Type;

    public GameCommand()
    {
    }

    public GameCommand(GameCommandId id) => Id = id;

    internal bool IsDueAt(float time) => time >= TimeLastStarted + IntervalTimeSeconds;
}
