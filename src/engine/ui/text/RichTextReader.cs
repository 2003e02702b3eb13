/*
 * Turns a string into letters that each carry the italic state and colour in force at their place.
 * Read walks the text once and offers each bracketed run to TryObey, which either updates the
 * depth or colour stack, so the tag vanishes, or refuses it, so its characters become letters.
 * Letters is refilled by each Read, and its indices skip obeyed tags.
 */
namespace Ravenmoor.Engine.UI;

/// <summary>One character of a text, with what the markup round it asks for.</summary>
internal readonly record struct Letter(char Character, bool IsItalic, Color? Color);

/// <summary>Reads rich text: nested <c>i</c> and <c>color</c> tags. Anything else is ordinary text.</summary>
internal sealed class RichTextReader
{
    private const string ColorTag = "<color=";

    private readonly ValueList<Color> colors = new();
    private int italicDepth;

    public ValueList<Letter> Letters { get; } = new();

    public void Read(string text, bool isRich)
    {
        Letters.Clear();
        colors.Clear();
        italicDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Without a closing bracket IndexOf gives -1, so the length is 0 and the '<' is kept
            // as a letter.
            var tagLength = isRich && text[i] == '<' ? text.AsSpan(i).IndexOf('>') + 1 : 0;
            if (tagLength > 0 && TryObey(text.AsSpan(i, tagLength)))
                i += tagLength - 1;
            else
                Letters.Add(new Letter(text[i], italicDepth > 0, colors.Count > 0 ? colors[^1] : null));
        }
    }

    private bool TryPopColor()
    {
        // A closing tag with nothing to close is refused, and so shows as text.
        if (colors.Count == 0)
            return false;
        colors.SetCount(colors.Count - 1);
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> name, out Color color)
    {
        color = Color.Red;
        return name is "red" || Color.TryParse(name, out color);
    }

    private bool TryObey(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "<i>":
                italicDepth++;
                return true;
            case "</i>" when italicDepth > 0:
                italicDepth--;
                return true;
            case "</color>":
                return TryPopColor();
            // The prefix holds no '>', so a matching tag has at least 8 characters and the slice
            // is valid: "<color=red>" yields "red".
            case var _ when tag.StartsWith(ColorTag) && TryParseColor(tag[ColorTag.Length..^1], out var color):
                colors.Add(color);
                return true;
            default:
                return false;
        }
    }
}
