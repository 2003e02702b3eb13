/*
 * Maps a field's type to a function that turns attribute text into a boxed value. For looks the
 * type up and returns the function without running it, so bad text fails only when the function is
 * called. Enums are parsed by name, and the other types come from two tables that differ in how
 * they meet a null text.
 */
using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>How attribute text becomes a value, for each type of field that can be set from text.</summary>
internal static class TextConverters
{
    /// <summary>
    /// These parsers may rely on a text that is not null, because For passes it through Required
    /// first.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object>> Parsers = new()
    {
        [typeof(int)] = text => TextValues.ParseInt(text),
        [typeof(uint)] = text => uint.Parse(text, CultureInfo.InvariantCulture),
        [typeof(byte)] = text => byte.Parse(text, CultureInfo.InvariantCulture),
        [typeof(bool)] = text => bool.Parse(text),
        [typeof(Vector2)] = text => AppHelpers.Vector2FromText(text),
        [typeof(string[])] = text => Array.ConvertAll(TextValues.SplitList(text), WithoutLeadingBlank),
        [typeof(ValueModifier)] = text => new ValueModifier(text),
        [typeof(DoubleValue)] = text => ParsePair(text),
        [typeof(DoubleValueModifier)] = text => ParseModifierPair(text),
        [typeof(TargetAlignmentId[])] = ParseNames<TargetAlignmentId>,
        [typeof(TargetGroupId[])] = ParseNames<TargetGroupId>,
        [typeof(MapObjectType[])] = ParseNames<MapObjectType>,
    };

    // These make something of a missing text, too.
    private static readonly Dictionary<Type, Func<string?, object?>> LenientParsers = new()
    {
        [typeof(string)] = text => text,
        [typeof(float)] = text => AppHelpers.ParseCultureFloat(text),
        [typeof(GridCell)] = text => new GridCell(text),
        [typeof(Texture)] = ResourceLibrary.Load<Texture>,
    };

    /// <summary>The conversion to exactly that type, if there is one.</summary>
    public static Func<string?, object?>? For(Type type)
    {
        // Letter case counts here, whereas ParseNames ignores it for arrays of enum names.
        if (type.IsEnum)
            return text => Enum.Parse(type, Required(text));
        // A type in neither table gives null instead of a function, so callers must check.
        return Parsers.TryGetValue(type, out var parse)
            ? text => parse(Required(text))
            : LenientParsers.GetValueOrDefault(type);
    }

    private static string Required(string? text) => text ?? throw new FormatException("There is no value.");

    /// <summary>
    /// Takes off one blank only: "a, b" gives "a" and "b", but a second blank after the comma stays
    /// in the piece.
    /// </summary>
    private static string WithoutLeadingBlank(string piece) => piece.StartsWith(' ') ? piece[1..] : piece;

    /// <summary>
    /// No minimum is asked of SplitWords, so an empty text gives an empty array.
    /// </summary>
    private static T[] ParseNames<T>(string text) where T : struct, Enum =>
        Array.ConvertAll(TextValues.SplitWords(text), name => Enum.Parse<T>(name, ignoreCase: true));

    private static DoubleValue ParsePair(string text)
    {
        var pieces = TextValues.SplitWords(text, atLeast: 2);
        return new DoubleValue(TextValues.ParseInt(pieces[0]), TextValues.ParseInt(pieces[1]));
    }

    // The first amount alone decides whether both are percentages.
    private static DoubleValueModifier ParseModifierPair(string text)
    {
        var pieces = TextValues.SplitWords(text, atLeast: 2);
        // "1%, 2" gives 1% and 2%, while "1, 2%" gives two additive amounts, as the second sign is
        // parsed and then dropped.
        var first = new ValueModifier(pieces[0]);
        return new DoubleValueModifier(first.Value, new ValueModifier(pieces[1]).Value, first.Id);
    }
}
