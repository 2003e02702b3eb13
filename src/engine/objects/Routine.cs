namespace Ravenmoor.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After the late callbacks of this frame.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal float Length { get; private init; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Length = seconds };
}

/// <summary>Work spread over frames. It ends when stopped, or when its owner's object is deactivated or destroyed.</summary>
[NotCloned]
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitFrame;
    private double waitStart;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static void ResumeAll(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(atEndOfFrame))
                Running[i].Resume();
        }

        Running.RemoveAll(routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    internal void Start()
    {
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"No routine can run on the inactive object {owner.Name}");
            return;
        }

        IsRunning = true;
        Running.Add(this);
        Resume();
    }

    private bool IsDue(bool atEndOfFrame) =>
        IsRunning && !owner.IsDestroyed && wait.IsEndOfFrame == atEndOfFrame
        && (atEndOfFrame || (GameTime.FrameCount > waitFrame && GameTime.Exact - waitStart >= wait.Length));

    private void Resume() => Lifecycle.Call(owner, this, static routine => routine.Step());

    private void Step()
    {
        // An iterator that has thrown reports its end when it is next resumed.
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitFrame = GameTime.FrameCount;
        waitStart = GameTime.Exact;
    }
}
