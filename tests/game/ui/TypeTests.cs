using Ravenmoor.Engine.UI;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The baked type, as the game sets it.</summary>
public sealed class TypeTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    /// <summary>A face kerns "fl" wide only where it would join the two; set apart, "offline" read as two words.</summary>
    [Theory]
    [InlineData(FontStyle.Normal, 'f', 'l')]
    [InlineData(FontStyle.Italic, 'f', 'l')]
    [InlineData(FontStyle.Italic, 'f', 'i')]
    [InlineData(FontStyle.Italic, 'f', 'f')]
    [InlineData(FontStyle.Bold | FontStyle.Italic, 'f', 'l')]
    public void LettersThatTheFaceJoinsAreSetCloseTogether(FontStyle style, char left, char right) =>
        Assert.InRange(Font.Default[style].Kerning(left, right), -0.1f, 0.03f);
}
