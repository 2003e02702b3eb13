namespace UIFramework;

/// <summary>A state variable that holds a colour.</summary>
public sealed class UIStateColor(Color defaultValue) : UIStateVariable<Color>(defaultValue)
{
    public UIStateColor()
        : this(default)
    {
    }
}
