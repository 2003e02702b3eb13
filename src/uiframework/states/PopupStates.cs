namespace UIFramework;

/// <summary>The states of whatever fades in and out. "Hiding" ends by switching to "Hidden".</summary>
public static class PopupStates
{
    public const string Hidden = "Hidden";
    public const string Visible = "Visible";
    public const string Hiding = "Hiding";
}
