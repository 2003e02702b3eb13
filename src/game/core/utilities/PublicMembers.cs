using System.Collections.Concurrent;
using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>
/// A class's public instance members in the order of their declaration, which reflection does not promise. A class's
/// own members come before those that it inherits.
/// </summary>
public static class PublicMembers
{
    private const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Properties = [];

    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, owner => InOrder(owner.GetFields(Instance)));

    public static PropertyInfo[] PropertiesOf(Type type) =>
        Properties.GetOrAdd(type, owner => InOrder(owner.GetProperties(Instance)));

    /// <summary>The fields, then the properties.</summary>
    public static IEnumerable<MemberInfo> Of(Type type) => FieldsOf(type).Concat<MemberInfo>(PropertiesOf(type));

    private static T[] InOrder<T>(T[] members) where T : MemberInfo =>
        [.. members.OrderByDescending(member => DepthOf(member.DeclaringType)).ThenBy(member => member.MetadataToken)];

    private static int DepthOf(Type? type) => type is null ? 0 : 1 + DepthOf(type.BaseType);
}
