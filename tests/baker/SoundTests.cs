/*
 * Checks baked sounds by their samples, and the messages that faulty recipes and scores give. Most
 * tests write YAML into the workshop and load the clip that the bake makes of it; the listening
 * test hands source files to Listening.Write instead and looks at the files it leaves.
 */
namespace Ravenmoor.Baker.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void EvenAnOverloadedRecipeNeitherClipsNorClicks()
    {
        workshop.Write("sounds/test.yaml", "Din: { level: 0, layers: [{ use: boom, times: 9, every: 0, gain: 50 }] }");

        var samples = workshop.Load<SoundClip>("SoundFX/Din").ReadSamples();

        // Nine booms at once must be held between 16383 and about 29490: loud, but short of the
        // limit. The cast matters because Math.Abs throws on the lowest short.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 2, short.MaxValue * 0.9);
        // A sound that starts or ends away from zero would click.
        Assert.Equal([0, 0], new[] { samples[0], samples[^1] });
    }

    [Fact]
    public void AChordDegreeSoundsAtItsPitch()
    {
        workshop.Write("music/Tune.yaml", """
            tempo: 60
            form: [only]
            sections:
              only: { chords: D4m, flute: "5:4" }
            """);

        var tune = workshop.Load<SoundClip>("Music/Tune");

        // Samples alternate between two channels, so Chunk(2) makes frames and the first channel
        // is kept. At one beat a second the note lasts four seconds; the second one is taken,
        // clear of its start and end.
        var second = tune.ReadSamples().Chunk(2).Skip(tune.SampleRate).Take(tune.SampleRate).Select(frame => frame[0]).ToList();
        // Tries 400 to 590 Hz in steps of 10. The fifth of D4 minor is A4, 440 Hz.
        var strongest = Enumerable.Range(40, 20).Select(step => step * 10).MaxBy(hertz => Strength(hertz));
        Assert.Equal(440, strongest);

        // The size of one Fourier component: samples that swing at this pitch add up, while others
        // cancel out over the second.
        double Strength(int hertz) => second
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / tune.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
    }

    [Fact]
    public void ListeningWritesEachRecipeOfAFileAndRefusesAFileThatIsNone()
    {
        workshop.Write("sounds/test.yaml", "Thud: { layers: [{ use: thud }] }\nKnock: { layers: [{ use: knock }] }");
        workshop.Write("maps/Plan.yaml", "rooms: {}");
        var heard = Path.Combine(workshop.Assets, "..", "heard");

        Listening.Write(new AssetFolder(workshop.Assets), [Path.Combine(workshop.Assets, "sounds/test.yaml")], heard);
        var refusal = Assert.Throws<SourceException>(() => Listening.Write(
            new AssetFolder(workshop.Assets), [Path.Combine(workshop.Assets, "maps/Plan.yaml")], heard));

        // Looked at after the refusal, so this also shows that the refused file left nothing
        // behind.
        Assert.Equal(["Knock.wav", "Thud.wav"], Directory.GetFiles(heard).Select(Path.GetFileName).Order());
        Assert.Contains("Plan.yaml(1): error: there is no such recipe or score", refusal.Message);
    }

    [Theory]
    [InlineData("sounds/test.yaml", "Fine: { layers: [{ use: thud }] }\nOdd: { layers: [{ use: thunk }] }", "(2): error: there is no part 'thunk'")]
    [InlineData("music/Tune.yaml", "form: [a]\nsections: { a: { chords: C3, lute: \"C4 D4 E4\" } }", "has 3 beats in a section of 4")]
    [InlineData("music/Tune.yaml", "form: [a]\nsections: { a: { chords: C3, lute: H4 } }", "'H4' is no note")]
    public void ASlipStopsTheBake(string file, string source, string message)
    {
        workshop.Write(file, source);

        Assert.Contains(message, Assert.Single(workshop.Bake().Faults).Message);
    }
}
