namespace UIFramework;

/// <summary>A state owner whose values for each named state are kept in a <typeparamref name="TState"/>.</summary>
public abstract class UIStateOwner<TState> : UIBaseStateOwner
    where TState : UIBaseState, new()
{
    /// <summary>The default state's part. It is made by the reset hook.</summary>
    public TState DefaultState { get; private set; } = null!;

    /// <summary>As <see cref="GetActiveState"/>, but quietly null while the owner has no parts yet.</summary>
    internal TState? ActiveStateIfAny => FindActivePart() ?? (DefaultState.Exists() ? GetActiveState() : null);

    /// <summary>
    /// The active state's part, or else, with a warning, the default one. Only an owner that was never reset has
    /// neither, and gives null.
    /// </summary>
    public TState GetActiveState()
    {
        if (FindActivePart() is { } active)
            return active;

        Log.Warning("Warning, failed to find active state, will return default");
        if (!DefaultState.Exists())
        {
            Log.Warning("Warning, failed to find active or default state");
            return null!;
        }

        DefaultState.IsActive = true;
        return DefaultState;
    }

    public TState? GetState(string stateName) => SceneObject.Find<TState>(part => part.StateName == stateName);

    public override Component? GetStateComponent(string stateName) => GetState(stateName);

    public override Component? GetActiveStateComponent() => GetActiveState();

    public sealed override void CreateState(string exactName) =>
        CreateState(exactName, DefaultState.ListVariables());

    public override void ClearAllStatesExceptDefault() => SceneObject.DestroyAll<TState>(part => part != DefaultState);

    public override void RenameDefaultStateTo(string newName) => DefaultState.StateName = newName;

    /// <summary>
    /// Replaces the parts with new ones, one for each of the control's states, and applies the defaults.
    /// </summary>
    protected override void OnReset()
    {
        SceneObject.DestroyAll<TState>();
        (DefaultState, var defaults) = AddPart(UIHelpers.DefaultStateName);
        DefaultState.Activate(defaults);
        DefaultState.ApplyState();

        if (Get<UIStateManager>() is { } manager)
        {
            RenameDefaultStateTo(manager.DefaultState);
            foreach (var name in manager.States.Skip(1))
                CreateState(name, defaults);
        }
    }

    /// <summary>A new part whose variables follow those of the default one, listed by the caller.</summary>
    private void CreateState(
        string exactName, (UIStateVariableBase Variable, OnModifiedValue Push)[] defaults) =>
        UIBaseState.Bind(AddPart(exactName).Listed, defaults);

    /// <summary>A new part with all its variables, and their listing.</summary>
    private (TState Part, (UIStateVariableBase Variable, OnModifiedValue Push)[] Listed) AddPart(string stateName)
    {
        var part = new TState { InspectorVisibility = InspectorVisibility.Hidden };
        UIBaseState.AddForOwner(SceneObject, part);
        part.ManagedBy = this;
        part.StateName = stateName;
        return (part, part.ListVariables());
    }

    private TState? FindActivePart()
    {
        // Layouts ask for every child in every frame, so this must not allocate.
        var components = SceneObject.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is TState { IsActive: true } part)
                return part;
        }

        return null;
    }
}
