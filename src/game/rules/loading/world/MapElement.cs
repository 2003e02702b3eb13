using System.Reflection;

namespace RavenmoorSilverlight;

/// <summary>
/// Reads the attributes of a map's elements. Maps are written by players, so a bad value is logged, the default stays
/// and the reading goes on.
/// </summary>
internal static class MapElement
{
    /// <summary>Sets each public field of the target that an attribute names exactly.</summary>
    public static T BindTo<T>(this XmlData element, T target) where T : class
    {
        foreach (var (field, pair) in AppHelpers.MatchFields(target, element.NameValues))
            element.Bind(field, target, pair.Value);
        return target;
    }

    public static void Bind(this XmlData element, MemberInfo member, object target, string? value)
    {
        if (!AppHelpers.TrySetVariableFromField(member, target, value))
            element.ReportBadValue(member.Name, value);
    }

    public static int? ReadInt(this XmlData element, string name) => element.Read(name, TextValues.ParseInt);

    public static bool ReadFlag(this XmlData element, string name) => element.Read(name, bool.Parse) ?? false;

    /// <summary>The object's cell: the origin if it names none, and nothing if it is unreadable.</summary>
    public static GridCell? ReadPosition(this XmlData element) =>
        element.HasKey("Position") ? element.Read("Position", text => new GridCell(text)) : GridCell.Zero;

    public static float? ReadNumber(this XmlData element, string name) => element.Read(name, ParseFinite);

    public static float? ReadZoom(this XmlData element) => element.ReadNumber("Zoom");

    public static Vector2? ReadCameraPosition(this XmlData element) => element.Read("CameraPosition", text =>
    {
        var pieces = TextValues.SplitVector(text);
        return new Vector2(ParseFinite(pieces[0]), ParseFinite(pieces[1]));
    });

    public static void ReportBadValue(this XmlData element, string name, string? value) =>
        element.Report($"cannot use \"{value}\" for {name}");

    public static void ReportOutsideArea(this XmlData element) => element.Report("skipped, since it is in no area");

    public static void ReportMissingTemplate(this XmlData element) =>
        element.Report($"skipped, since \"{element.GetValue("Id")}\" is no map object");

    public static void Report(this XmlData element, string problem) =>
        Log.Warning($"{element.Type} \"{element.GetValue("Name") ?? element.GetValue("Id")}\": {problem}");

    private static float ParseFinite(string text) =>
        TextValues.TryParseFloat(text) is { } value && float.IsFinite(value) ? value : throw new FormatException();

    private static T? Read<T>(this XmlData element, string name, Func<string, T> parse) where T : struct
    {
        if (element.GetValue(name) is not { } text)
            return null;

        try
        {
            return parse(text);
        }
        catch (Exception failure) when (TextValues.IsFailure(failure))
        {
            element.ReportBadValue(name, text);
            return null;
        }
    }
}
