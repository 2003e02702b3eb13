namespace UIFramework;

/// <summary>Adds and removes the many small components that make up a control.</summary>
internal static class ComponentExtensions
{
    public static T AddHidden<T>(this SceneObject control)
        where T : Component, new() => control.Add(new T { InspectorVisibility = InspectorVisibility.Hidden });

    /// <summary>Destroys, at once, the components of a kind that meet a condition.</summary>
    public static void DestroyAll<T>(this SceneObject control, Predicate<T>? condition = null)
        where T : Component
    {
        foreach (var component in control.GetAll<T>().FindAll(condition ?? (_ => true)))
            component.DestroyNow();
    }
}
