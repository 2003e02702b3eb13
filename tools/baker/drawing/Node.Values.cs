/*
 * Turns the raw text of an attribute into its final value, and colour text into a colour. Resolve
 * puts in parameters, then random picks, then the keyframe blend for Time. The results rest on the
 * node's Time, Seed and chain of parents, so reading an attribute twice gives the same text.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ravenmoor.Baker;

internal sealed partial record Node
{
    /// <summary>
    /// Reads "#rgb", "#rrggbb", "#rrggbbaa" or a palette name, then "+20" (lighter) or "-20" (darker).
    /// </summary>
    public SKColor ToColor(string text)
    {
        // A range after a plus sign can give "moss+-7", which is read as "moss-7". Several shades
        // add up: "+20-5" is 0.15.
        var match = ShadedColor().Match(text.Trim().Replace("+-", "-"));
        var name = match.Groups[1].Value;
        var color = name.StartsWith('#') ? Colors.FromHex(name) : PaletteColor(name);
        return color is { } found
            ? Colors.Shade(found, match.Groups[2].Captures.Sum(shade => float.Parse(shade.Value)) / 100)
            : throw Fault($"\"{text}\" is no colour");
    }

    /// <summary>
    /// A fill may name another entry, so this recurses through ToColor; Enter's limit on depth ends
    /// a circle.
    /// </summary>
    private SKColor? PaletteColor(string name) =>
        Find(name) is { } entry && Enter(
            entry) is var swatch && swatch["fill"] is { } fill ? swatch.ToColor(fill) : null;

    private string Resolve(string name, string text)
    {
        // The order goes from the inside out: with low set to 2, "{$low~4};8" becomes "{2~4};8",
        // then perhaps "3;8", then one number.
        if (text.Contains('$'))
            text = Parameter().Replace(text, match => Argument(match.Groups[1].Value));
        if (text.Contains('{'))
            text = RandomRange().Replace(text, match => Roll(name, match));
        return text.Contains(';') ? Interpolate(name, text.Split(';', StringSplitOptions.TrimEntries)) : text;
    }

    /// <summary>The nearest use that sets a parameter decides; failing that, the default on the symbol.</summary>
    private string Argument(string name)
    {
        Node? fallback = null;
        // Starts at the parent, so fill="$fill" on an element asks its callers and not itself.
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node.Has(name) && node.Tag == "use")
                return node.Required(name);
            fallback ??= node.Has(name) ? node : null;
        }
        return fallback?[name] ?? throw Fault($"nothing sets ${name}");
    }

    private string Roll(string name, Match range)
    {
        // The attribute's name and the place in its text set the ranges of one element apart; a
        // change to any of its attributes rolls them anew.
        var chance = Noise.Unit(Seed, Noise.Hash(name) + range.Index, Noise.Hash(string.Concat(Element.Attributes())));
        if (range.Groups[1].Value.Split('|') is [_, _, ..] choices)
            return choices[(int)(chance * choices.Length)];

        var (low, high) = (ToNumber(range.Groups[1].Value, 0), ToNumber(range.Groups[2].Value, 0));
        return Values.Format(float.Lerp(low, high, chance));
    }

    private string Interpolate(string name, string[] keys)
    {
        var position = Math.Clamp(Time, 0, 1) * (keys.Length - 1);
        // The cap lets Time 1 use the last pair with weight 1. With three keys, 0.75 gives
        // position 1.5: halfway from the second to the third.
        var index = Math.Min((int)position, keys.Length - 2);
        var (from, to, weight) = (keys[index], keys[index + 1], position - index);
        if (name is "fill" or "stroke" or "stop-color" or "color")
            return Colors.ToHex(Colors.Mix(ToColor(from), ToColor(to), weight));

        return Values.Interpolate(from, to, weight) ?? throw Fault($"the keyframes of {name} differ in form");
    }

    [GeneratedRegex(@"^(#?\w+)([+-]\d*\.?\d+)*$")]
    private static partial Regex ShadedColor();

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"\{([^~}]+)(?:~([^}]+))?\}")]
    private static partial Regex RandomRange();
}
