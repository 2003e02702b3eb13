/*
 * Drives a veteran two-hero profile, its list of completed tutorials emptied, through the
 * village's screens to check the tip panel and the chat list. xUnit builds a new instance for each
 * case, so each one starts in its own village, which Dispose closes. The tests call the screens or
 * press the pad, let the host run so that the panels can catch up, and only then look at what is
 * active.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.TutorialCompletedId;

namespace Ravenmoor.Game.Tests;

/// <summary>The village's tip panel and its chat, for a profile that has read no tip yet.</summary>
public sealed class TipAndChatTests : IDisposable
{
    private readonly Village village = Village.Visit(() =>
    {
        var profile = Village.Veteran(heroes: 2);
        profile.TutorialsCompleted.Clear();
        return profile;
    });

    public void Dispose() => village.Dispose();

    private VillageUIScript Screens => village.Screens;

    /// <summary>
    /// An ordinary tip is recorded in the profile, so the second ShowTutorial returns false; the
    /// Multiplayer tip is not recorded, so it returns true again.
    /// </summary>
    [Theory]
    [InlineData(HowToRest, false, true)]
    [InlineData(TutorialHasClickedHourglass, false, true)]
    [InlineData(Multiplayer, true, false)]
    public void ATipShowsOncePerProfileButTheMultiplayerTipEveryTime(
        TutorialCompletedId tip, bool showsAgain, bool isRecorded)
    {
        Assert.True(Screens.ShowTutorial(tip));
        village.Host.RunFor(1);
        Assert.True(Screens.UITutorialTip.IsActiveInHierarchy);
        Screens.CloseTutorial();
        village.Host.RunFor(1);

        Assert.Equal(showsAgain, Screens.ShowTutorial(tip));
        // Holds even where the second call was refused: the tip from the first call still counts
        // as the last one shown.
        Assert.Equal(tip, Screens.LastTutorialShown);
        // Read from the stored profiles rather than from memory; a missing profile counts as not
        // recorded.
        Assert.Equal(isRecorded, FrontEnd.StoredProfiles()[0]?.TutorialsCompleted.Contains((int)tip) == true);
    }

    [Fact]
    public void ATextTipSaysWhatToDragAndWhere()
    {
        Screens.ShowTutorial(HowToRest);
        village.Host.RunFor(1);

        Assert.True(village.Host.Shows("Resting"));
        Assert.Equal(
            "<color=#ffa800ff>Drag a hero</color> from your party to one of the available slots.",
            Screens.UITutorialTipDescription.Require<UIText>().Text);
    }

    [Fact]
    public void APadThatClosesAVillagersTipFindsHisServiceOpenBehindIt()
    {
        var pad = MenuControllerPad.Instance;
        village.Host.RunFor(3);
        // RIGHT selects the villager and A calls on him, which brings up his tip before his
        // potions.
        foreach (var button in new[] { GamepadButtonId.RIGHT, GamepadButtonId.A })
        {
            pad.OnButtonPress(button, null);
            village.Host.RunFor(1);
        }

        Assert.True(Screens.UITutorialTip.IsActiveInHierarchy);
        Assert.False(Screens.UIAlchemistPotions.IsActiveInHierarchy);

        // A does not dismiss the tip. Only the B press below does, and the pad then passes to the
        // alchemist's menu.
        pad.OnButtonPress(GamepadButtonId.A, null);
        village.Host.RunFor(1);
        Assert.True(Screens.UITutorialTip.IsActiveInHierarchy);

        pad.OnButtonPress(GamepadButtonId.B, null);
        village.Host.RunFor(1);
        Assert.False(Screens.UITutorialTip.IsActiveInHierarchy);
        Assert.True(Screens.UIAlchemistPotions.IsActiveInHierarchy);
        Assert.Equal(MenuControllerPad.MenuStateId.Alchemist, pad.State);
    }

    /// <summary>
    /// The command must match exactly: a capital letter or a trailing space turns it into ordinary
    /// chat, shown as typed.
    /// </summary>
    [Theory]
    [InlineData("/shareparty", "Mira has created a party. Click here to join.")]
    [InlineData("/Shareparty", "/Shareparty")]
    [InlineData("/shareparty ", "/shareparty ")]
    public void AChatLineTellsOfASharedPartyAndOtherwiseShowsWhatWasTyped(string typed, string shown)
    {
        var chat = Screens.UIChat.Parent!.Require<GlobalChatUI>();
        // Noted before the line is added, because scrolling to the bottom of a single line must
        // leave the content where it was.
        var scrolled = chat.ChatLinesContentScroller.AnchoredPosition;

        chat.CreateChatline(new SteamUserDatabase.SteamUserData { PersonaName = "Mira" }, typed, DateTime.Now);
        chat.ScrollToBottom();

        var line = Assert.Single(chat.ChatLinesRoot.Children).Require<UIChatline>();
        Assert.Equal(shown, line.Text.Require<Label>().Text);
        Assert.Equal(scrolled, chat.ChatLinesContentScroller.AnchoredPosition);
    }
}
