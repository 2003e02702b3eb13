namespace UIFramework;

/// <summary>A state variable that holds a <typeparamref name="T"/>.</summary>
public abstract class UIStateVariable<T>(T defaultValue) : UIStateVariableBase
{
    /// <summary>
    /// The value, through the binding. Writing a variable that follows the default state changes every state that
    /// follows it; use <see cref="SetOwnValue"/> to change one state alone.
    /// </summary>
    public T Value
    {
        get => Read();
        set => SetValue(value);
    }

    private protected T DefaultValue { get; set; } = defaultValue;

    /// <summary>What <see cref="Value"/> is while the variable is unbound.</summary>
    private protected virtual T OwnValue { get; set; } = defaultValue;

    private UIStateVariable<T> Leader => (UIStateVariable<T>)BoundObject!;

    /// <summary>Writes the value, and notifies if that changed it.</summary>
    public void SetValue(T newValue)
    {
        if (!CheckWritable() || IsEqualTo(ref newValue))
            return;

        if (Binding == UIDataBindId.Variable)
            Leader.SetValue(newValue);
        else
            OwnValue = newValue;
        Notify();
    }

    /// <summary>Writes the value without notifying, so that nothing on screen changes.</summary>
    public void SetValueOnly(T newValue)
    {
        if (!CheckWritable())
            return;

        if (Binding == UIDataBindId.Variable)
            Leader.SetValueOnly(newValue);
        else
            OwnValue = newValue;
    }

    /// <summary>Stops following and takes a value of its own, notifying once.</summary>
    public void SetOwnValue(T newValue)
    {
        OwnValue = newValue;
        ClearBinding();
    }

    public void ChangeDefaultValue(T newValue)
    {
        DefaultValue = newValue;
        SetDefault();
    }

    public override void SetDefault()
    {
        ClearBinding();
        Value = DefaultValue;
    }

    public bool IsEqualTo(ref T compareValue) => EqualityComparer<T>.Default.Equals(Value, compareValue);

    public override Type GetValueType() => typeof(T);

    private T Read() => Binding switch
    {
        UIDataBindId.None => OwnValue,
        UIDataBindId.Variable => BoundObject.Exists() ? Leader.Value : DropBrokenBinding(),
        UIDataBindId.Resource => BoundResource is null
            ? DropBrokenBinding()
            : ((UIBaseStyleAsset<T>)BoundResource).Value,
        _ => throw new InvalidOperationException("Should not never get here, add a case statemenet"),
    };

    private T DropBrokenBinding()
    {
        Log.Info($"{Binding} binding is null, setting to null and clearing binding");
        ClearBinding();
        return OwnValue;
    }

    private bool CheckWritable()
    {
        switch (Binding)
        {
            case UIDataBindId.Resource:
                Log.Info("You are trying to set the value on a resource variable");
                return false;
            case UIDataBindId.Variable when !BoundObject.Exists():
                Log.Info("clearning binding from variable");
                ClearBinding();
                return false;
            default:
                return true;
        }
    }
}
