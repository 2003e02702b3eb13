namespace Ravenmoor.Baker;

/// <summary>A timbre that plays notes. Its length is how long it rings after being struck.</summary>
internal sealed record Instrument : Timbre
{
    /// <summary>The note sounds for as long as it is written, and then fades over the release.</summary>
    public bool Holds { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Plays notes into one channel or two, with the slight unevenness of a hand.</summary>
    public void Play(IEnumerable<Note> notes, float[][] channels, float start, float beatLength, float volume)
    {
        Dictionary<(float, float, int), float[]> takes = [];
        foreach (var (index, note) in notes.Index())
        {
            var take = (note.Hertz, Length: Holds ? note.Beats * beatLength + Release : Length, Seed: index % 2);
            if (!takes.TryGetValue(take, out var sound))
            {
                var timbre = this with { Length = take.Length, Pitch = note.Hertz > 0 ? [note.Hertz] : Pitch };
                takes[take] = sound = new Synthesizer(timbre, take.Seed).Render();
            }

            var time = start + note.Beat * beatLength + 0.012f * Noise.Unit(index, (int)note.Hertz);
            var gain = Gain * volume * note.Volume * (1 + 0.15f * Noise.Signed(index, (int)start));
            foreach (var (side, channel) in channels.Index())
                channel.Mix(sound, time, gain * MathF.Sqrt(channels.Length == 1 ? 1 : (1 + Pan * (2 * side - 1)) / 2));
        }
    }
}
