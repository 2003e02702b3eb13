namespace UIFramework;

/// <summary>Told that a state variable's value or binding has changed.</summary>
public delegate void OnModifiedValue();

/// <summary>
/// One value of a state or a transition. It is its own, or follows another variable or a style asset.
/// </summary>
public abstract class UIStateVariableBase : Component, IHideableComponent
{
    /// <summary>The state part or transition record that made this variable.</summary>
    public Component? ManagedBy;

    /// <summary>The single change handler.</summary>
    public OnModifiedValue? OnValueModified;

    public UIDataBindId Binding { get; private set; }

    public UIStateVariableBase? BoundObject { get; private set; }

    public UIStyleAsset? BoundResource { get; private set; }

    /// <summary>Clears the binding and takes the default value.</summary>
    public abstract void SetDefault();

    public abstract Type GetValueType();

    /// <summary>Follows another variable. Writing this one then writes that one.</summary>
    public void Bind(UIStateVariableBase variable)
    {
        for (var leader = variable; leader is not null; leader = leader.BoundObject)
        {
            if (leader == this)
                throw new ArgumentException("A variable cannot follow itself.", nameof(variable));
        }

        Rebind(UIDataBindId.Variable, variable, null);
    }

    /// <summary>Follows a style asset. Writing is then refused.</summary>
    public void Bind(UIStyleAsset resource) => Rebind(UIDataBindId.Resource, null, resource);

    public void ClearBinding() => Rebind(UIDataBindId.None, null, null);

    /// <summary>Always false: a variable follows a single variable, never a whole state.</summary>
    public bool IsBoundToState(Component state) => false;

    internal void Notify() => OnValueModified?.Invoke();

    private void Rebind(UIDataBindId binding, UIStateVariableBase? variable, UIStyleAsset? resource)
    {
        Binding = binding;
        BoundObject = variable;
        BoundResource = resource;
        Notify();
    }
}
