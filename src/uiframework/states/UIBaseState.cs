namespace UIFramework;

/// <summary>
/// A state part: the variables that one owner keeps for one named state. While that state is active the part listens
/// to them and pushes each change to the toolkit.
/// </summary>
public abstract class UIBaseState : UIVariableHolder
{
    /// <summary>The owner that made this part.</summary>
    public Component ManagedBy = null!;

    public string StateName = "";
    public bool IsActive;

    [ThreadStatic]
    private static UIBaseState? madeByOwner;

    /// <summary>Every variable with what pushes its value, in the order in which they are applied.</summary>
    protected abstract (UIStateVariableBase Variable, OnModifiedValue Push)[] Variables { get; }

    public sealed override void CreateStateVariables() => _ = Variables;

    /// <summary>Pushes every value. Only for the active state, whose variables are subscribed.</summary>
    public virtual void ApplyState()
    {
        foreach (var (variable, _) in Variables)
            variable.Notify();
    }

    /// <summary>Makes every variable of another part of the same kind follow this part's.</summary>
    public void BindStateToSelf(UIBaseState newState)
    {
        if (newState.GetType() != GetType())
            throw new InvalidCastException($"A {newState.GetType().Name} cannot follow a {GetType().Name}.");

        Bind(newState.Variables, Variables);
    }

    public void SubscribeEvents() => Subscribe(Variables);

    public void UnsubscribeEvents()
    {
        foreach (var (variable, _) in Variables)
            variable.OnValueModified = null;
    }

    protected override void OnReset()
    {
        if (this != madeByOwner)
            CreateStateVariables();
    }

    /// <summary>
    /// Adds a part for an owner, which lists its variables at once and so makes them: they need not be made for its
    /// reset too.
    /// </summary>
    internal static void AddForOwner(SceneObject control, UIBaseState part)
    {
        madeByOwner = part;
        try
        {
            control.Add(part);
        }
        finally
        {
            madeByOwner = null;
        }
    }

    /// <summary>A copy loses its change handlers, so the active part subscribes again.</summary>
    protected override void AfterRestore()
    {
        if (IsActive)
            SubscribeEvents();
    }

    internal void Activate() => Activate(Variables);

    /// <summary>
    /// Each listing of the variables makes a handler for every one of them, and a screen of thousands of controls lists
    /// them tens of thousands of times while it is built: an owner that has just listed a part's passes them on.
    /// </summary>
    internal (UIStateVariableBase Variable, OnModifiedValue Push)[] ListVariables() => Variables;

    internal void Activate((UIStateVariableBase Variable, OnModifiedValue Push)[] listed)
    {
        Subscribe(listed);
        IsActive = true;
    }

    /// <summary>Makes every variable of a part follow the same variable of another part of the same kind.</summary>
    internal static void Bind(
        (UIStateVariableBase Variable, OnModifiedValue Push)[] followers,
        (UIStateVariableBase Variable, OnModifiedValue Push)[] leaders)
    {
        for (var i = 0; i < Math.Min(followers.Length, leaders.Length); i++)
            followers[i].Variable.Bind(leaders[i].Variable);
    }

    private static void Subscribe((UIStateVariableBase Variable, OnModifiedValue Push)[] listed)
    {
        foreach (var (variable, push) in listed)
            variable.OnValueModified = push;
    }

    internal void Deactivate()
    {
        UnsubscribeEvents();
        IsActive = false;
    }

    /// <summary>The control has come to this part's state from another one.</summary>
    internal virtual void OnStateEntered() { }
}
