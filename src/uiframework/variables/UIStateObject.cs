namespace UIFramework;

/// <summary>A state variable that holds a sprite, texture or font.</summary>
public sealed class UIStateObject(object? defaultValue) : UIStateVariable<object?>(defaultValue)
{
    public UIStateObject()
        : this(null)
    {
    }
}
