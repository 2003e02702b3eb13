/*
 * Takes the title from its first prompt to a running village, by pointer through FrontEnd and by
 * pad through MenuControllerPad. Each test has its own game and fills the slots it needs with
 * FrontEnd.Store once that game runs. Outcomes are read from the screen, from the live objects or
 * from a fresh read of the profiles file. Slots count from 0 in the code but from 1 in control
 * paths and chat names, so slot 1 is "Slot 2" and "Veteran 2".
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

public sealed class TitleTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryTitleScreenOpensAndClosesWithItsTextsWhole(int width, int height)
    {
        using var game = new FrontEnd(screen: (width, height));
        (string Opener, string Text, string Closer)[] screens =
        [
            ("Menu/Credits", "The Ravenmoor team", "Credits/Window/Close"),
            ("Corner/Version", "The first release", "Changes/Window/Close"),
            ("Menu/Play", "New game", "Slots/Back"),
        ];
        Assert.True(game.Host.Shows("Version 1.0"));

        // The screens open one after another in the same game, so each has to be gone before the
        // next is tried.
        foreach (var (opener, text, closer) in screens)
        {
            game.Click(opener);
            Assert.True(game.Host.Shows(text), text);
            Assert.DoesNotContain(game.Host.VisibleLabels, label => label.IsOverflowing);
            game.Click(closer);
            Assert.False(game.Host.Shows(text), text);
        }

        game.Click("Menu/Options");
        Assert.True(MenuControllerPad.Instance.OptionsScreen.IsVisible());
    }

    [Fact]
    public void EscapeClosesTheCredits()
    {
        using var game = new FrontEnd();
        game.Click("Menu/Credits");

        game.Host.Press(Key.Escape);
        game.Host.RunFor(1);

        Assert.False(game.Host.Shows("The Ravenmoor team"));
        // Opening the window a second time shows that Escape left the menu working.
        game.Click("Menu/Credits");
        Assert.True(game.Host.Shows("The Ravenmoor team"));
    }

    [Fact]
    public void OnlyTheSlotOfAProfileWhoseTaleIsOverShowsItsPortraitFallen()
    {
        using var game = new FrontEnd();
        // Slot 0 has hired every recruit and lost them all. Slot 1 has lost its three but can
        // still hire others, and slot 2 is Hardcore without any heroes, so neither of those tales
        // is over.
        StoreFallen(0, recruits: VillageUIScript.Recruits.Length);
        StoreFallen(1, recruits: 3);
        FrontEnd.Store(2, VO2GameDifficult.Hardcore);
        Array.ForEach(MenuControllerPad.Instance.Profiles, slot => slot.Refresh());

        game.Click("Menu/Play");

        // A slot without a mark counts as not fallen.
        Assert.Equal(
            [true, false, false],
            MenuControllerPad.Instance.Profiles.Select(slot => slot.FallenMark?.IsActiveInHierarchy ?? false));
        Assert.True(game.Host.FindControl("Slot 1/Taken/Continue/Icon/Fallen").IsActiveInHierarchy);
    }

    /// <summary>A Hardcore party, all dead, that has hired the first few heroes of the inn.</summary>
    private static void StoreFallen(int slot, int recruits)
    {
        var profile = FrontEnd.Store(slot, VO2GameDifficult.Hardcore);
        var hired = VillageUIScript.Recruits.Take(recruits).Select(id => Party.Hero(ResourceLibrary.NameOf(id)));
        profile.Heroes.AddRange(hired);
        profile.Heroes.ForEach(hero => (hero.IsDead, hero.Health) = (true, 0));
        // Store wrote the profile before it had heroes, so it has to be saved again.
        profile.SaveToDisk();
    }

    [Theory]
    [InlineData(0, VO2GameDifficult.Easy)]
    [InlineData(1, VO2GameDifficult.Normal)]
    [InlineData(2, VO2GameDifficult.Hardcore)]
    public void ANewProfileIsStoredInItsSlotOnceEvenAfterADoubleClick(int slot, VO2GameDifficult difficulty)
    {
        using var game = new FrontEnd();
        game.Click("Menu/Play", $"Slot {slot + 1}/Empty/New");

        var button = game.Host.PointOn(game.Host.FindControl($"Difficulties/{difficulty}"));
        // Host.Click leaves out the two seconds that game.Click would add, so PlayNormal follows
        // as the second click of a pair. In the Easy and Hardcore cases it asks for another
        // difficulty, and the first choice has to win.
        game.Host.Click(button);
        game.Village.FirstProfileUI.PlayNormal();
        game.Host.RunFor(2);

        // Exactly one slot may be filled. For slot 2 and Hardcore that means index 2, Hardcore and
        // the name "Slot 3".
        var stored = Assert.Single(FrontEnd.StoredProfiles(), profile => profile is not null)!;
        Assert.Equal((slot, difficulty, $"Slot {slot + 1}"), (stored.ProfileIndex, stored.Difficulty, stored.ChatName));
        Assert.True(game.Village.FirstMissionUI.IsActiveInHierarchy);
        Assert.False(game.IsInTown);
    }

    [Fact]
    public void DeletingAsksFirstAndTouchesNoOtherSlot()
    {
        using var game = new FrontEnd();
        FrontEnd.Store(0);
        FrontEnd.Store(1, VO2GameDifficult.Hardcore);

        // Answering "Keep it" must leave the profile on show.
        game.Click("Menu/Play", "Slot 2/Taken/Delete", "Keep it");
        Assert.True(game.Host.Shows("Veteran 2") && game.Host.Shows("Hardcore"));

        game.Click("Slot 2/Taken/Delete", "Delete Profile/Window/Delete");
        // A second confirmation arrives when the profile is already gone; it must not take slot 0
        // along.
        game.Village.OnCofirmDeleteProfile();

        Assert.False(game.Host.Shows("Veteran 2"));
        Assert.Equal(["Veteran 1", null, null], FrontEnd.StoredProfiles().Select(profile => profile?.ChatName));
    }

    [Fact]
    public void AProfileWithAWrongIndexIsSavedToTheSlotItCameFrom()
    {
        using var game = new FrontEnd();
        FrontEnd.Store(0);
        // The index is changed after Store has saved, so the object claims slot 0 but belongs to
        // slot 2. A save that went by the index would put Veteran 3 over Veteran 1.
        FrontEnd.Store(2).ProfileIndex = 0;

        game.Continue(2);
        game.Leave();

        Assert.Equal(["Veteran 1", null, "Veteran 3"], FrontEnd.StoredProfiles().Select(profile => profile?.ChatName));
    }

    [Fact]
    public void TheNextProfileInheritsNothingFromTheLast()
    {
        using var game = new FrontEnd();
        FrontEnd.Store(0, VO2GameDifficult.Hardcore);
        // The two profiles differ in difficulty and in the visit to the elder, on which the
        // gravedigger and the exclamation mark depend.
        FrontEnd.Store(1).ElderVisited = true;
        var gravedigger = game.Village.NPCConversations[1].SceneObject;

        game.Continue(0);
        // Before the visit the gravedigger is absent and the elder is marked.
        Assert.Equal(
            (true, false, true),
            (game.IsInTown, gravedigger.IsActive, game.Village.ExclamationElder.IsActive));

        game.Leave();
        game.Continue(1);
        // For the profile that has made the visit both are the other way round, so a leftover from
        // slot 0 would show.
        Assert.Equal(
            (true, true, false),
            (game.IsInTown, gravedigger.IsActive, game.Village.ExclamationElder.IsActive));
    }

    [Fact]
    public void WithoutAProfileNobodyCanBeTalkedTo()
    {
        using var game = new FrontEnd();
        game.Click("Menu/Play");

        game.Tap("guardLeft");
        game.Tap("guardRight");
        // Half a minute passes so that a conversation which starts late is caught too.
        game.Host.RunFor(30);

        Assert.Null(game.Village.ActiveConversation);
        Assert.True(game.Host.Shows("Halt! who goes there?"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EveryVillagerCanBeTappedFromWhereThePadStops(int width, int height)
    {
        using var game = new FrontEnd(screen: (width, height));
        FrontEnd.Store(0);
        game.Continue(0);
        // One scroll position for each entry of NPCConversations, in the same order; four
        // villagers share the stop at -5750. Zip ends with the shorter list, so a villager added
        // without an offset would go untested.
        float[] offsets = [-4126, -4455, -5750, -5750, -4658, -4266, -5750, -5750];

        foreach (var (villager, offset) in game.Village.NPCConversations.Zip(offsets))
        {
            game.Village.Panorama.ScrollToNpc(offset);
            game.Host.RunFor(3);
            game.Tap(villager.SceneObject.Name);

            // No step here closes the conversation before, so each tap also has to take over from
            // the last villager.
            Assert.Same(villager, game.Village.ActiveConversation);
            Assert.True(villager.OverheadHighlighText!.IsActiveInHierarchy);
            Assert.DoesNotContain(game.Host.VisibleLabels, label => label.IsOverflowing);
        }
    }

    [Fact]
    public void ThePadLeadsFromThePromptIntoAStoredProfile()
    {
        using var game = new FrontEnd();
        FrontEnd.Store(0);
        FrontEnd.Store(1);

        // The first A leaves the prompt and the second opens the profiles; DOWN goes from slot 0
        // to slot 1, and the last A continues it.
        GamepadButtonId[] presses = [GamepadButtonId.A, GamepadButtonId.A, GamepadButtonId.DOWN, GamepadButtonId.A];
        foreach (var button in presses)
        {
            MenuControllerPad.Instance.OnButtonPress(button, null);
            game.Host.RunFor(3);
        }

        Assert.Equal("Veteran 2", ActiveProfile?.ChatName);
        Assert.True(game.IsInTown);
    }
    [Fact]
    public void ThePadAsksForADifficultyOrAConfirmationAndComesBackToTheSlotItLeft()
    {
        using var game = new FrontEnd();
        FrontEnd.Store(0);
        var pad = MenuControllerPad.Instance;
        void Press(params GamepadButtonId[] buttons)
        {
            foreach (var button in buttons)
            {
                pad.OnButtonPress(button, null);
                game.Host.RunFor(1);
            }
        }

        // X asks for a deletion, but slot 1 is empty, so the pad stays among the profiles.
        Press(GamepadButtonId.A, GamepadButtonId.A, GamepadButtonId.DOWN, GamepadButtonId.X);
        Assert.Equal((MenuControllerPad.MenuStateId.Profile, 1), (pad.State, pad.SelectedStateIndex));

        Press(GamepadButtonId.A);
        Assert.True(game.Village.FirstProfileUI.SelectDifficultyUI.IsActiveInHierarchy);
        Assert.Same(pad.Profiles[1], PlayProfileScript.ProfileAskedToCreate);
        // The choice of difficulty has its own selection, starting at 0, while the slot's index 1
        // is kept for the way back.
        Assert.Equal((0, 1), (pad.SelectedStateIndex, pad.PreviousSelectedStateIndex));

        // B returns to slot 1 and UP moves to slot 0, which is taken, so this time X does ask.
        Press(GamepadButtonId.B, GamepadButtonId.UP, GamepadButtonId.X);
        Assert.False(game.Village.FirstProfileUI.SelectDifficultyUI.IsActiveInHierarchy);
        Assert.Equal((MenuControllerPad.MenuStateId.ConfirmDeleteProfile, 0), (pad.State, pad.SelectedStateIndex));
        Assert.Same(pad.Profiles[0], PlayProfileScript.ProfileAskedToDelete);

        // DOWN moves from the confirming entry to the refusing one, so A returns to slot 0 with
        // its profile intact.
        Press(GamepadButtonId.DOWN, GamepadButtonId.A);
        Assert.Equal((MenuControllerPad.MenuStateId.Profile, 0), (pad.State, pad.SelectedStateIndex));
        Assert.Equal("Veteran 1", FrontEnd.StoredProfiles()[0]?.ChatName);

        Press(GamepadButtonId.OPTIONS);
        Assert.Equal(MenuControllerPad.MenuStateId.Options, pad.State);
        // The same button closes the options and restores the state they were opened from.
        Press(GamepadButtonId.OPTIONS);
        Assert.Equal(MenuControllerPad.MenuStateId.Profile, pad.State);
        Assert.False(pad.OptionsScreen.IsVisible());
    }
}
