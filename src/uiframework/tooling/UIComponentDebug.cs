/*
 * Sets the visibility of the components on its object, and of its rect if it has one, to Shown, on
 * request or on reset.
 */
namespace UIFramework;

/// <summary>Brings a control's hidden components into view.</summary>
public sealed class UIComponentDebug : Component
{
    public void ShowAll()
    {
        foreach (var component in SceneObject.Components)
            component.InspectorVisibility = InspectorVisibility.Shown;
        if (SceneObject.HasRect)
            SceneObject.Rect.InspectorVisibility = InspectorVisibility.Shown;
    }

    protected override void OnReset() => ShowAll();
}
