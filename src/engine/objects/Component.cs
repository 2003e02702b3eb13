namespace Ravenmoor.Engine;

/// <summary>A piece of state and behaviour on a <see cref="Engine.SceneObject"/>, driven by its callbacks.</summary>
public abstract class Component : SceneNode
{
    private bool isEnabled = true;
    private bool isCreated;
    private bool isRemoved;
    private List<Routine>? routines;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The name of the component's object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;

            // A constructor may choose to start disabled, before there is an object.
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>Whether the component is enabled, on an active object and not destroyed.</summary>
    public bool IsLive => HasBeenEnabled && !IsDestroyed;

    public InspectorVisibility InspectorVisibility { get; set; }

    internal bool HasBeenEnabled { get; private set; }
    internal bool HasStarted { get; set; }
    internal FramePhases ListedPhases { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs the steps to their first wait now, and the rest on later frames while the object is active.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routines ??= [];
        routines.RemoveAll(earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Sets the component up afresh, as when a builder adds it.</summary>
    public void RunReset() => OnReset();

    /// <summary>A builder has added this to a template or scene.</summary>
    protected internal virtual void OnReset() { }

    /// <summary>The template or scene that holds this is complete.</summary>
    protected internal virtual void BeforeStore() { }

    /// <summary>The tree was loaded or cloned, and all its references are assigned.</summary>
    protected internal virtual void AfterRestore() { }

    /// <summary>The object is active for the first time; runs even on a disabled component.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after updates and routines; this is where skeletons and keyframes advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal static FramePhases PhasesOf(Type type)
    {
        return Overrides(nameof(OnFixedFrame), FramePhases.Fixed) | Overrides(nameof(OnFrame), FramePhases.Update)
            | Overrides(nameof(OnAnimate), FramePhases.Animate) | Overrides(nameof(OnLateFrame), FramePhases.Late)
            | Overrides(nameof(OnStart), FramePhases.Start);

        FramePhases Overrides(string callback, FramePhases phase) =>
            type.GetMethod(callback, Cloner.InstanceMembers, Type.EmptyTypes)!.DeclaringType == typeof(Component)
                ? FramePhases.None
                : phase;
    }

    internal void RunPhase(FramePhases phase) => Lifecycle.Call(this, phase switch
    {
        FramePhases.Start => static c => c.OnStart(),
        FramePhases.Fixed => static c => c.OnFixedFrame(),
        FramePhases.Update => static c => c.OnFrame(),
        FramePhases.Animate => static c => c.OnAnimate(),
        _ => static c => c.OnLateFrame(),
    });

    /// <summary>Raises whichever of created, enabled and disabled the present flags call for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!SceneObject.IsActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Lifecycle.Call(this, static c => c.OnCreated());
        }

        // Read the flags again: the created callback may have changed any of them.
        if (!IsDestroyed)
            SetEnabled(isEnabled && SceneObject.IsActiveInHierarchy);
    }

    internal sealed override void MarkDestroyed() => IsDestroyed = true;

    internal sealed override void Remove()
    {
        TearDown();
        SceneObject.Detach(this);
    }

    internal void TearDown()
    {
        if (isRemoved)
            return;

        isRemoved = true;
        StopRoutines();
        SetEnabled(false);
        if (isCreated)
            Lifecycle.Call(this, static c => c.OnDestroyed());
    }

    private void SetEnabled(bool enabled)
    {
        if (enabled == HasBeenEnabled)
            return;

        HasBeenEnabled = enabled;
        if (enabled)
            Lifecycle.Enlist(this);
        Lifecycle.Call(this, enabled ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }
}
