namespace UIFramework;

/// <summary>A state variable that holds a flag.</summary>
public sealed class UIStateBool(bool defaultValue) : UIStateVariable<bool>(defaultValue)
{
    public UIStateBool()
        : this(false)
    {
    }
}
