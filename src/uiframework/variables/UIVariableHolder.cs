namespace UIFramework;

/// <summary>A component whose settings are state variables, which it creates beside itself on first use.</summary>
public abstract class UIVariableHolder : Component, IHideableComponent
{
    /// <summary>Creates every variable that does not exist yet.</summary>
    public abstract void CreateStateVariables();

    public T CreateVariable<T>()
        where T : UIStateVariableBase, new()
    {
        var variable = SceneObject.AddHidden<T>();
        variable.IsEnabled = false;
        variable.ManagedBy = this;
        return variable;
    }

    /// <summary>The variable in a slot; one that is missing or destroyed is created with the default value.</summary>
    private protected TVariable Variable<TVariable, TValue>(ref TVariable? slot, TValue defaultValue)
        where TVariable : UIStateVariable<TValue>, new()
    {
        if (!slot.Exists())
        {
            slot = CreateVariable<TVariable>();
            slot.ChangeDefaultValue(defaultValue);
        }

        return slot;
    }

    /// <summary>As <see cref="Variable"/>, for a variable that holds one of an enumeration's values.</summary>
    private protected UIStateEnumeration Choice<TEnum>(ref UIStateEnumeration? slot, TEnum defaultValue)
        where TEnum : struct, Enum
    {
        if (!slot.Exists())
        {
            slot = CreateVariable<UIStateEnumeration>();
            slot.SetDefaultEnum(typeof(TEnum), defaultValue);
        }

        return slot;
    }
}
