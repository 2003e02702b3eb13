namespace Ravenmoor.Engine;

/// <summary>The callbacks that the frame loop drives.</summary>
[Flags]
internal enum FramePhases
{
    None = 0,
    Start = 1,
    Fixed = 2,
    Update = 4,
    Animate = 8,
    Late = 16,
}

/// <summary>Knows which components want which callback, calls them, and holds what waits to be removed.</summary>
internal static class Lifecycle
{
    // Keyed by type, whose dictionary shares the framework's compiled code: one that held the enumeration itself would
    // be compiled while the title opens, and run slowly for the thousands of components that it enlists.
    private static readonly Dictionary<Type, object> PhasesByType = [];
    private static readonly Queue<Component> PendingStarts = [];
    private static readonly Queue<SceneNode> PendingRemovals = [];

    // In the order of the frame; for the same reason a plain array and not a dictionary by phase.
    private static readonly FramePhases[] ListenedPhases =
        [FramePhases.Fixed, FramePhases.Update, FramePhases.Animate, FramePhases.Late];

    private static readonly List<Component>[] Listeners = [[], [], [], []];

    /// <summary>The component whose callback is running. Its scene owns what the callback spawns.</summary>
    public static Component? Caller { get; private set; }

    public static void Call(Component component, Action<Component> callback) => Call(component, component, callback);

    /// <summary>Runs a callback on a component's behalf. A fault is logged, and the frame goes on.</summary>
    public static void Call<T>(Component component, T argument, Action<T> callback)
    {
        var outer = Caller;
        Caller = component;
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
        finally
        {
            Caller = outer;
        }
    }

    public static void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        if (phases == FramePhases.None)
            return;

        if ((phases & FramePhases.Start) != 0 && !component.HasStarted)
            PendingStarts.Enqueue(component);

        for (var i = 0; i < ListenedPhases.Length; i++)
        {
            if ((phases & ~component.ListedPhases & ListenedPhases[i]) != 0)
                Listeners[i].Add(component);
        }

        component.ListedPhases = phases;
    }

    public static void RunStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
        {
            if (!component.IsLive || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.RunPhase(FramePhases.Start);
        }
    }

    public static void Run(FramePhases phase)
    {
        RunStarts();
        var listeners = ListenersOf(phase);

        // Components that join during the pass get their first call in the next frame.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (!listeners[i].IsLive)
                continue;

            listeners[i].RunPhase(phase);
            RunStarts();
        }

        DropSleepers(listeners, phase);
    }

    public static void RemoveLater(SceneNode node) => PendingRemovals.Enqueue(node);

    public static void RunRemovals()
    {
        while (PendingRemovals.TryDequeue(out var node))
            node.Remove();
    }

    public static void Reset()
    {
        PendingStarts.Clear();
        PendingRemovals.Clear();
        foreach (var listeners in Listeners)
            listeners.Clear();
    }

    private static List<Component> ListenersOf(FramePhases phase) => Listeners[phase switch
    {
        FramePhases.Fixed => 0,
        FramePhases.Update => 1,
        FramePhases.Animate => 2,
        _ => 3,
    }];

    private static FramePhases PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var known))
            return (FramePhases)known;

        var phases = Component.PhasesOf(type);
        PhasesByType[type] = phases;
        return phases;
    }

    private static void DropSleepers(List<Component> listeners, FramePhases phase)
    {
        var kept = 0;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsLive)
                listeners[kept++] = listeners[i];
            else
                listeners[i].ListedPhases &= ~phase;
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }
}
