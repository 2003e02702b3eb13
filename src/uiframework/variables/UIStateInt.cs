namespace UIFramework;

/// <summary>A state variable that holds a whole number.</summary>
public sealed class UIStateInt(int defaultValue) : UIStateVariable<int>(defaultValue)
{
    public UIStateInt()
        : this(0)
    {
    }
}
