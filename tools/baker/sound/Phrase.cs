namespace Ravenmoor.Baker;

/// <summary>A note of a phrase, timed in beats from the phrase's start.</summary>
internal readonly record struct Note(float Beat, float Beats, float Hertz, float Volume);

/// <summary>
/// Reads music written as words: "D4:2 F4:1 r A4+D5". A length after a colon, in beats, holds until the next one; "r"
/// is a rest and "|" a bar line. A number is that degree of the bar's chord, and "x" or a softer "o" is a drum stroke.
/// </summary>
internal sealed class Phrase
{
    private const string Letters = "C D EF G A B";

    private readonly List<(string Word, float Beats)> words = [];

    public Phrase(string text)
    {
        var beats = 1f;
        foreach (var parts in text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            beats = parts.Length > 1 ? float.Parse(parts[1]) : beats;
            words.Add((parts[0], beats > 0 ? beats : throw new FormatException("a note needs a length")));
        }
    }

    public float Beats => words.Sum(word => word.Beats);

    /// <summary>The notes of the phrase, repeated until it fills so many beats.</summary>
    /// <param name="chordAt">The chord at a beat: its root note, and "m" if it is minor, as in "D3m".</param>
    public IEnumerable<Note> Play(float totalBeats, Func<float, string> chordAt)
    {
        for (var (beat, i) = (0f, 0); beat < totalBeats - 0.01f && words.Count > 0; i = (i + 1) % words.Count)
        {
            var (word, beats) = words[i];
            foreach (var name in word.Split('+').Where(name => name != "r"))
            {
                var hertz = name is "x" or "o" ? 0
                    : HertzOf(int.TryParse(name, out var degree) ? KeyOf(degree, chordAt(beat + 0.01f)) : KeyOf(name));
                yield return new Note(beat, beats, hertz, name == "o" ? 0.45f : 1);
            }

            beat += beats;
        }
    }

    private static float HertzOf(int key) => 440 * MathF.Pow(2, (key - 57) / 12f);

    /// <summary>Semitones above C0.</summary>
    private static int KeyOf(string note) => note is [>= 'A' and <= 'G' and var letter, .. var sign, >= '0' and <= '8' and var octave]
        && sign is "" or "#" or "b"
        ? Letters.IndexOf(letter) + 12 * (octave - '0') + sign switch { "#" => 1, "b" => -1, _ => 0 }
        : throw new FormatException($"'{note}' is no note");

    private static int KeyOf(int degree, string chord)
    {
        int[] scale = chord.EndsWith('m') ? [0, 2, 3, 5, 7, 8, 10] : [0, 2, 4, 5, 7, 9, 10];
        var (octaves, step) = Math.DivRem(Math.Max(degree, 1) - 1, scale.Length);
        return KeyOf(chord.TrimEnd('m')) + 12 * octaves + scale[step];
    }
}
