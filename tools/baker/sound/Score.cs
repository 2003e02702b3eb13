namespace Ravenmoor.Baker;

/// <summary>A piece of music: named sections, played in the order of its form.</summary>
internal sealed class Score
{
    private const float Tail = 5;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 80;

    public float BeatsPerBar { get; init; } = 4;

    /// <summary>The decibels of its loudest second. Music lies beneath the effects.</summary>
    public float Level { get; init; } = -21;

    public string[] Form { get; init; } = [];

    /// <summary>Each section has "chords", one to a bar, and a phrase for each instrument that plays in it.</summary>
    public Dictionary<string, Dictionary<string, string>> Sections { get; init; } = [];

    public byte[] Render(Orchestra orchestra)
    {
        var beatLength = 60 / Tempo;
        var sections = Form
            .Select(name => Sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section '{name}'"))
            .Select(parts => (Parts: parts, Chords: ChordsOf(parts)))
            .ToList();
        var length = Signal.Count(sections.Sum(section => section.Chords.Length) * BeatsPerBar * beatLength + Tail);
        float[][] channels = [new float[length], new float[length]];

        var start = 0f;
        foreach (var (parts, chords) in sections)
        {
            var beats = chords.Length * BeatsPerBar;
            foreach (var (instrument, text) in parts.Where(part => part.Key != "chords"))
            {
                var notes = Fitted(new Phrase(text), beats, instrument).Play(beats, beat => chords[(int)(beat / BeatsPerBar)]);
                orchestra[instrument].Play(notes, channels, start, beatLength, volume: 1);
            }

            start += beats * beatLength;
        }

        foreach (var (side, channel) in channels.Index())
        {
            Reverb.Apply(channel, amount: 0.45f, decay: 2.8f, spread: side * 29);
            channel.CutRumble();
            channel.Fade(fadeIn: 0.01f, fadeOut: Tail / 2);
        }

        Signal.Level(channels, Level, window: 1);
        return Signal.ToWave(channels);
    }

    private static string[] ChordsOf(Dictionary<string, string> section) =>
        section.GetValueOrDefault("chords")?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        ?? throw new FormatException("a section needs its chords");

    /// <summary>A phrase that does not divide its section has a slip in it, and would drift against the others.</summary>
    private static Phrase Fitted(Phrase phrase, float beats, string instrument) =>
        Math.Abs(Math.IEEERemainder(beats, phrase.Beats)) < 0.01
            ? phrase
            : throw new FormatException($"a phrase of the {instrument} has {phrase.Beats} beats in a section of {beats}");
}
