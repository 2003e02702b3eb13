using System.Globalization;
using System.Reflection;

namespace RavenmoorSilverlight;

// Setting public fields and properties from text, by their exact names.
public static partial class AppHelpers
{
    private static readonly Type[] EditableTypes =
    [
        typeof(int), typeof(ushort), typeof(uint), typeof(double), typeof(float), typeof(bool), typeof(string),
        typeof(string[]), typeof(GridCell), typeof(ValueModifier), typeof(DoubleValue), typeof(DoubleValueModifier),
    ];

    /// <summary>
    /// Converts the text to the member's type and stores it. A text that does not convert throws and changes nothing,
    /// and a member of a type that has no text form is left alone.
    /// </summary>
    public static void SetVariableFromField(MemberInfo member, object theobject, string? value)
    {
        var type = HelperGetType(member);
        if (type == typeof(DynamicAbilityLoadFromResources))
            ((member as FieldInfo)?.GetValue(theobject) as DynamicAbilityLoadFromResources)?.PowerId = value;
        else if (type == typeof(int) && IsNullable(member) && string.IsNullOrEmpty(value))
            HelperSetValue(member, theobject, null);
        else if (TextConverters.For(type) is { } convert)
            HelperSetValue(member, theobject, convert(value));
    }

    /// <summary>
    /// <see cref="SetVariableFromField"/> for text that a player wrote: false if it does not convert.
    /// </summary>
    public static bool TrySetVariableFromField(MemberInfo member, object theobject, string? value)
    {
        try
        {
            SetVariableFromField(member, theobject, value);
            return true;
        }
        catch (Exception failure) when (TextValues.IsFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Sets each public field that an attribute names. Other attributes are ignored.</summary>
    public static void SetTemplateValuesOnObject(object generalobject, XmlData template)
    {
        foreach (var (field, pair) in MatchFields(generalobject, template.NameValues))
            SetVariableFromField(field, generalobject, pair.Value);
    }

    public static void SetObjectFields(object setobject, List<string[]> nameValues) => SetTemplateValuesOnObject(
        setobject, new XmlData { NameValues = nameValues.ConvertAll(pair => new XmlNameValuePair(pair[0], pair[1])) });

    /// <summary>The member's type; for an optional value, the type that it wraps.</summary>
    public static Type HelperGetType(MemberInfo member) =>
        Nullable.GetUnderlyingType(DeclaredTypeOf(member)) ?? DeclaredTypeOf(member);

    public static bool IsNullable(MemberInfo member) => Nullable.GetUnderlyingType(DeclaredTypeOf(member)) is not null;

    public static object? HelperGetValue(MemberInfo? member, object dataObject) => member switch
    {
        FieldInfo field => field.GetValue(dataObject),
        PropertyInfo property => property.GetValue(dataObject),
        _ => null,
    };

    public static void HelperSetValue(MemberInfo? member, object dataObject, object? newValue)
    {
        (member as FieldInfo)?.SetValue(dataObject, newValue);
        (member as PropertyInfo)?.SetValue(dataObject, newValue);
    }

    public static bool IsEditableType(FieldInfo member) =>
        member.FieldType.IsEnum || EditableTypes.Contains(member.FieldType);

    /// <summary>Reads a number with a decimal point, whatever the machine's language. Anything else gives 0.</summary>
    public static float ParseCultureFloat(string? value) => TextValues.TryParseFloat(value) ?? 0;

    /// <summary>Reads "x, y", with or without parentheses round it. No text gives the origin.</summary>
    public static Vector2 Vector2FromText(string? text)
    {
        if (text is null)
            return Vector2.Zero;

        var pieces = TextValues.SplitVector(text);
        return new Vector2(ParseCultureFloat(pieces[0]), ParseCultureFloat(pieces[1]));
    }

    /// <summary>
    /// A map object's editable fields on one line, separated by "#". Zeros and false flags are left out.
    /// </summary>
    public static string CreateMapObjectStringXml(MapObject mapboject)
    {
        var values =
            from field in PublicMembers.FieldsOf(mapboject.GetType())
            where IsEditableType(field)
            let text = TextOf(field.GetValue(mapboject))
            where text is not (null or "0" or "False")
            select $"#{field.Name}=\"{text}\"";
        return $"<MapObject{string.Concat(values)}#/>";

        static string? TextOf(object? value) => value switch
        {
            null => null,
            string[] texts => string.Join(", ", texts),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
    }

    /// <summary>The attributes that name a public field: in the order of the fields, then of the document.</summary>
    internal static IEnumerable<(FieldInfo Field, XmlNameValuePair Pair)> MatchFields(
        object target, List<XmlNameValuePair> pairs) =>
        from field in PublicMembers.FieldsOf(target.GetType())
        from pair in pairs
        where pair.Name == field.Name
        select (field, pair);

    private static Type DeclaredTypeOf(MemberInfo member) => member switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        _ => throw new ArgumentException($"{member.Name} is neither a field nor a property.", nameof(member)),
    };
}
