/*
 * Checks the text typer, which reveals a line frame by frame and counts as completed only after a
 * reading pause. Each test has its own typer and moves it by stepping the host.
 */
namespace Ravenmoor.Game.Tests;

public sealed class TypewriterTests : PresentationFixture
{
    private readonly TextTyperScript typer;

    public TypewriterTests() => typer = new SceneObject().Add<TextTyperScript>();

    [Fact]
    public void TypesOneCharacterAFrameAndASeparatorWithTheWordBeforeIt()
    {
        typer.Type("ab cd");
        string[] shown = [.. Enumerable.Range(0, 5).Select(_ => StepAndRead())];
        // The space appears together with the "b" before it but still uses a frame of its own, so
        // "ab " shows twice.
        Assert.Equal(["a", "ab ", "ab ", "ab c", "ab cd"], shown);
    }

    [Theory]
    [InlineData("one\ntwo", "one\ntwo")]
    [InlineData("one  two ", "one  two ")]
    [InlineData(" lead", "lead")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void EndsWithTheWholeText(string? text, string expected)
    {
        typer.Type(text, useDelay: false);
        Host.RunUntil(() => typer.IsCompleted, withinSeconds: 1);
        Assert.Equal(expected, typer.TextTyped);
    }

    [Fact]
    public void ReadingTimeGrowsWithTheTextAndTheExtraWait()
    {
        typer.AdditionalWaitTime = 2;
        typer.Type("ab cd");
        Host.RunUntil(() => typer.IsCompleted);
        // Completion comes 3.1 s after the last character: the 2 s extra wait, and 1.1 s for this
        // text.
        Assert.Equal(3.1, GameTime.Now - typer.TimeFinished, tolerance: 0.04);
    }

    [Fact]
    public void CompletingShowsEverythingAndLeavesNothingForTheNextLine()
    {
        typer.Type("first line");
        Host.Step(3);
        typer.Complete();
        Assert.Equal(("first line", true), (StepAndRead(), typer.IsCompleted));

        typer.TypeAllInstantly("second");
        // Characters left over from the interrupted line would show up here in front of the new
        // text.
        Assert.Equal("second", StepAndRead());
    }

    private string StepAndRead()
    {
        Host.Step();
        return typer.TextTyped;
    }
}
