namespace UIFramework;

/// <summary>Whether a control's scene object is active in a state.</summary>
public enum UIVisibility
{
    Visible,
    Hidden,
}
