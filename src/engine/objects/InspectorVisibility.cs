namespace Ravenmoor.Engine;

/// <summary>Whether a tool that lists an object's components should show one. It has no effect on the game.</summary>
public enum InspectorVisibility
{
    Shown,
    Hidden,
}
