/*
 * Copies component state from a source tree to its clone in two passes. First the twins are
 * registered through Pair and CreateTwin; then CopyComponentValues fills them, and a reference
 * into the tree whose twin is missing by then still points at the source. The second pass runs
 * through CopyFields and Copy, which lead back to each other through arrays and records. Twins
 * belong to one cloner, while the plans, worked out per type by reflection, serve all cloners.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ravenmoor.Engine;

/// <summary>
/// Copies the values of one tree's components. Records and collections are copied deeply, references into the tree
/// are remapped, assets and outside objects stay shared, and delegates and <see cref="NotClonedAttribute"/> values are dropped.
/// </summary>
internal sealed class Cloner
{
    public const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Plan> Plans = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    private enum Treatment
    {
        Share,
        Drop,
        Copy,
    }

    public void Pair(object source, object copy) => twins[source] = copy;

    public Component CreateTwin(Component source)
    {
        // The two base properties are set by hand because field copying stops short of Component's
        // own fields. While the copy has no SceneObject, setting IsEnabled stores the flag and
        // raises no callback.
        var copy = (Component)PlanOf(source.GetType()).Create();
        (copy.IsEnabled, copy.InspectorVisibility) = (source.IsEnabled, source.InspectorVisibility);
        Pair(source, copy);
        components.Add((source, copy));
        return copy;
    }

    /// <summary>Call once every twin exists, so that references can point forward.</summary>
    public void CopyComponentValues()
    {
        foreach (var (source, copy) in components)
            CopyFields(source, copy);
    }

    private object? Copy(object? value)
    {
        if (value is null)
            return null;
        // Comes before all else, so that an object reached twice keeps one copy and a cycle ends
        // here.
        if (twins.TryGetValue(value, out var twin))
            return twin;

        return value switch
        {
            SceneNode or LayoutRect => value,
            Asset asset => twins[asset] = asset.ForClone(),
            _ => PlanOf(value.GetType()).Treatment switch
            {
                Treatment.Share => value,
                Treatment.Drop => null,
                _ => value is Array array ? CopyArray(array) : CopyRecord(value),
            },
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        Pair(source, copy);
        // The shallow clone is enough for plain elements. Arrays of several dimensions stop here
        // too, so their elements stay shared.
        if (source.Rank > 1 || IsPlain(source.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private object CopyRecord(object source)
    {
        var type = source.GetType();
        // Registered while still unfilled, so a record that leads back to itself finds this copy.
        var copy = twins[source] = PlanOf(type).Create();

        // Hashed collections are refilled, since a remapped key has another hash.
        if (source is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                ((IDictionary)copy)[Copy(entry.Key)!] = Copy(entry.Value);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            foreach (var item in (IEnumerable)source)
                type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [Copy(item)]);
        }
        else
        {
            CopyFields(source, copy);
        }

        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var (field, isPlain) in PlanOf(source.GetType()).Fields)
        {
            var value = field.GetValue(source);
            field.SetValue(copy, isPlain ? value : Copy(value));
        }
    }

    private static Plan PlanOf(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans[type] = plan = new Plan(type);
        return plan;
    }

    /// <summary>
    /// A struct is plain when all its fields are, as with the two floats of a Vector2. Testing
    /// IsPrimitive first also ends the recursion, since a float's own field is a float.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.IsValueType && type.GetFields(InstanceMembers).All(field => IsPlain(field.FieldType)));

    /// <summary>
    /// Looks inside arrays and type arguments, so a list of delegate arrays is dropped whole.
    /// </summary>
    private static bool IsDropped(Type type) =>
        type.IsAssignableTo(typeof(Delegate)) || type.IsDefined(typeof(NotClonedAttribute))
        || (type.IsArray && IsDropped(type.GetElementType()!)) || type.GenericTypeArguments.Any(IsDropped);

    /// <summary>How values of one type are copied; worked out once.</summary>
    private sealed class Plan(Type type)
    {
        private readonly bool hasDefaultConstructor = type.GetConstructor(InstanceMembers, Type.EmptyTypes) is not null;

        public Treatment Treatment { get; } =
            IsDropped(type) ? Treatment.Drop : IsPlain(type) || IsOpaque(type) ? Treatment.Share : Treatment.Copy;

        /// <summary>
        /// A field left out here keeps what Create gave it, whereas a delegate found only by its
        /// value, say in a field of type object, becomes null through Copy.
        /// </summary>
        public (FieldInfo Field, bool IsPlain)[] Fields => field ??=
        [
            .. DeclaredFields(type)
                .Where(member => !member.IsDefined(typeof(NotClonedAttribute)) && !IsDropped(member.FieldType))
                .Select(member => (member, IsPlain(member.FieldType))),
        ];

        /// <summary>
        /// Without a parameterless constructor none runs and the fields start zeroed, as for
        /// Callback, whose values CopyFields then writes.
        /// </summary>
        public object Create() => hasDefaultConstructor
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

        /// <summary>
        /// Shares core library classes such as the MethodInfo in a Callback; collections are not
        /// opaque, so references inside them can be remapped.
        /// </summary>
        private static bool IsOpaque(Type type) =>
            type.Assembly == typeof(object).Assembly && !type.IsValueType && type != typeof(StringBuilder)
            && !type.IsAssignableTo(typeof(IEnumerable));

        /// <summary>
        /// Climbs level by level because GetFields omits the private fields of base classes.
        /// </summary>
        private static IEnumerable<FieldInfo> DeclaredFields(Type? type) => type is null || type == typeof(Component)
            ? []
            : DeclaredFields(type.BaseType).Concat(type.GetFields(InstanceMembers | BindingFlags.DeclaredOnly));
    }
}
