/*
 * Each case opens the Magician's powers, then lets the heroes of the strip speak the same line one
 * after another. Every bubble is measured against the Learn button and the screen, so a case
 * covers one length of text at each place in the strip.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>What the heroes of a full strip answer while a shop's window is open above them.</summary>
public sealed class StripSpeechTests : IDisposable
{
    private readonly Village village = Village.Visit(() => Village.Veteran(heroes: 6));

    public void Dispose() => village.Dispose();

    private HeadlessHost Host => village.Host;

    // The bubble lets clicks through, so whatever it covers is pressed unseen.
    [Theory]
    [InlineData("My health has increased!")]
    [InlineData("My attack has increased!")]
    [InlineData("My magic resistance has increased!")]
    [InlineData("It's good to be back.. above ground.")]
    [InlineData("That will prove usefull!")]
    [InlineData("My powers increase!")]
    [InlineData("It's already at maximum level.")]
    [InlineData("I am ready for battle!")]
    public void AReplyStaysOnScreenAndClearOfTheShopsButton(string line)
    {
        village.Talk(VillagerId.Magician, "Powers");
        var button = Host.ScreenBoundsOf(Host.FindControl("Powers/Learn"));
        var screen = new Box(Vector2.Zero, Screen.Size);

        foreach (var hero in village.Screens.UICharacterPartyCharacters.Select(slot => slot.Require<UIMyPartyCharacterSlot>()))
        {
            hero.Speak(line);
            Host.RunUntil(() => hero.ChatText.Text == line, withinSeconds: 5);
            // One more frame passes after the text has arrived, so the bubble is not measured in
            // the frame that filled it.
            Host.Step();
            var bubble = Host.ScreenBoundsOf(hero.Chatbox);

            Assert.False(bubble.Overlaps(button), $"Hero {hero.SlotIndex + 1}'s bubble at {bubble} covers {button}");
            // With both extreme corners on the screen, the whole bubble is on it.
            Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"Hero {hero.SlotIndex + 1}'s bubble lies at {bubble}");
            // Waiting for the bubble to go leaves the next hero's to be measured alone.
            Host.RunUntil(() => !hero.Chatbox.IsActive, withinSeconds: 10);
        }
    }
}
