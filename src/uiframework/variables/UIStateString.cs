namespace UIFramework;

/// <summary>A state variable that holds a text.</summary>
public sealed class UIStateString(string defaultValue) : UIStateVariable<string>(defaultValue)
{
    public UIStateString()
        : this("")
    {
    }
}
