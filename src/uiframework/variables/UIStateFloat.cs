namespace UIFramework;

/// <summary>A state variable that holds a number.</summary>
public sealed class UIStateFloat(float defaultValue) : UIStateVariable<float>(defaultValue)
{
    public UIStateFloat()
        : this(0)
    {
    }
}
