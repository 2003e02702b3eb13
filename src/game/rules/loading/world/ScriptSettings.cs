/*
 * Sets members of a scene object's components from map text, by reflection. Apply looks up the
 * class by the element's Id, then the component on the object, then the public members called
 * Name. SetMember refuses the member, fills it as an array or binds a single value to it. An
 * unknown class, a member that cannot be set or an unsupported array type is logged and leaves the
 * component as it was.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>
/// Applies the "Script" elements of a map object, each of which sets one member of one of its components.
/// </summary>
public static class ScriptSettings
{
    // A map can name the game's own components and nothing else.
    private static readonly FrozenDictionary<string, Type> ComponentClasses = typeof(ScriptSettings).Assembly
        .GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsNested: false, IsGenericType: false })
        .ToFrozenDictionary(type => type.Name);

    public static Type? FindComponentClass(string? name) => ComponentClasses.GetValueOrDefault(name ?? "");

    internal static void Apply(XmlData script, SceneObject sceneObject)
    {
        var className = script.GetValue("Id");
        if (FindComponentClass(className) is not { } type)
        {
            Log.Warning("Failed to find script/component: " + className);
            return;
        }

        // An object that lacks the component is passed over without a log, unlike an unknown
        // class.
        if (sceneObject.Get(type) is not { } component)
            return;

        var name = script.GetValue("Name");
        // A Name that matches no public member sets nothing and logs nothing.
        foreach (var member in PublicMembers.Of(type).Where(member => member.Name == name))
            SetMember(script, member, component);
    }

    private static void SetMember(XmlData script, MemberInfo member, Component component)
    {
        // The property pattern catches a missing setter as well as a non-public one, since null
        // also satisfies the "not".
        if (member is FieldInfo { IsInitOnly: true } or PropertyInfo { SetMethod: not { IsPublic: true } })
            script.Report("cannot be set");
        else if (member is FieldInfo { FieldType.IsArray: true } field)
            SetArray(script, field, component);
        else
            script.Bind(member, component, script.GetValue("Value"));
    }

    private static void SetArray(XmlData script, FieldInfo field, Component component)
    {
        var elementType = field.FieldType.GetElementType()!;
        // Only one-dimensional, zero-based arrays pass, such as int[] but not int[,], because the
        // filling below uses a single index.
        if (!field.FieldType.IsSZArray || !CanMake(elementType))
        {
            script.Report($"cannot make elements of type {elementType.Name}");
            return;
        }

        // Each child element takes one slot, in document order. Without children an empty array
        // replaces the old one.
        var array = Array.CreateInstance(elementType, script.Children.Count);
        foreach (var (index, element) in script.Children.Index())
            array.SetValue(MakeElement(elementType, element), index);
        field.SetValue(component, array);
    }

    /// <summary>
    /// Strings are named apart because they have no parameterless constructor, and value types pass
    /// because they can be created without one.
    /// </summary>
    private static bool CanMake(Type type) =>
        type == typeof(string) || type.IsValueType
        || (type.GetConstructor(Type.EmptyTypes) is not null && !type.IsAbstract
            && !type.IsAssignableTo(typeof(SceneNode)) && !type.IsAssignableTo(typeof(Asset)));

    private static object? MakeElement(Type type, XmlData element)
    {
        if (type == typeof(string))
            return element.GetValue("Value") ?? "";

        // Kept boxed as an object, so that fields set by reflection on a struct land in the very
        // instance that is returned.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in PublicMembers.FieldsOf(type))
        {
            // The first child with the field's name counts. A field that no child names keeps its
            // initial value.
            if (element.Children.Find(data => data.GetValue("Name") == field.Name) is { } data)
                data.Bind(field, record, data.GetValue("Value"));
        }

        return record;
    }
}
