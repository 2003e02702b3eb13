using System.Reflection;

namespace UIFramework;

// What serves the building of controls, rather than the running game.
public static partial class UIHelpers
{
    /// <summary>A new object with a rectangle, at its parent's centre, that carries the given component.</summary>
    public static SceneObject CreateControl<T>(SceneObject? parent, string name)
        where T : Component, new()
    {
        var control = CreateRectangle(parent, name);
        control.Add<T>();
        HideComponentsFromInspector(control);
        return control;
    }

    /// <summary>
    /// As <see cref="CreateControl"/>, and resets the components, so that owners get their default state.
    /// </summary>
    public static SceneObject CreateControlFromScript<T>(SceneObject? parent, string name)
        where T : Component, new()
    {
        var control = CreateControl<T>(parent, name);
        foreach (var component in control.GetAll<Component>().Where(component => !component.IsDestroyed))
            component.RunReset();
        return control;
    }

    public static bool IsTypeAbstract(Type type) => type.IsAbstract;

    public static Type? GetBaseType(Type type) => type.BaseType;

    /// <summary>The reset hook of a component type or of its nearest base that has one.</summary>
    /// <param name="methodName">Not consulted.</param>
    public static MethodInfo? GetFirstMethod(string methodName, Type? type) => type is null
        ? null
        : type.GetMethod("OnReset", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? GetFirstMethod(methodName, GetBaseType(type));

    public static void HideComponentsFromInspector(SceneObject control) =>
        SetHideFlagsForComponents(control, InspectorVisibility.Hidden, false);

    public static void HideHidableComponents(SceneObject control)
    {
        foreach (var component in control.Components.Where(IsInnerWorking))
            component.InspectorVisibility = InspectorVisibility.Hidden;
    }

    /// <summary>Marks a control's inner workings. Its manager, its player and its owners stay as they are.</summary>
    public static void SetHideFlagsForComponents(SceneObject control, InspectorVisibility flags, bool includeChildren)
    {
        foreach (var node in includeChildren ? control.SelfAndDescendants() : [control])
        {
            foreach (var part in node.Components.Where(part => IsInnerWorking(part) && part is not IPrimaryControl))
                part.InspectorVisibility = flags;
            if (node.Get<UITransformation>() is not null)
                node.Rect.InspectorVisibility = flags;
        }
    }

    internal static SceneObject CreateRectangle(SceneObject? parent, string name)
    {
        var control = new SceneObject(name, parent);
        control.Rect.AnchoredPosition = Vector2.Zero;
        return control;
    }

    private static bool IsInnerWorking(Component component) =>
        component is (IHideableComponent or Graphic or Mask or MeshEffect) and not INonHideableComponent;
}
