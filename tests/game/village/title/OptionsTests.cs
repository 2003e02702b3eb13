/*
 * Opens the options popup from the title and works it by direct calls and by pad buttons. Settings
 * are looked at in two places: Options is the live instance in memory, while Stored reads a fresh
 * copy from disk, which is how a test tells a changed setting from a saved one.
 */
using static RavenmoorSilverlight.GamepadButtonId;

namespace Ravenmoor.Game.Tests;

/// <summary>The options popup on the title, worked by the pointer and by a pad.</summary>
public sealed class OptionsTests : IDisposable
{
    private readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    private static UIOptionsScript Popup => MenuControllerPad.Instance.OptionsScreen;

    private static GameHardwareSettingsDedicated Stored()
    {
        var stored = new GameHardwareSettingsDedicated();
        stored.LoadFromDisk();
        return stored;
    }

    /// <summary>
    /// Hands the button straight to the popup, then runs half a second. The result is that of
    /// HandleInput: false when B only leaves a page, true when it closes the popup.
    /// </summary>
    private bool Press(GamepadButtonId button)
    {
        var hasLeft = Popup.HandleInput(button, out _, out _, out _);
        game.Host.RunFor(0.5f);
        return hasLeft;
    }

    [Fact]
    public void TheSwitchesShowWhatIsStoredAndOnlyClosingWritesTheChoice()
    {
        (Options.MusicVolume, Options.SoundFXVolume, Options.ShowPathRadius, Options.MonsterCamera) =
            (0.5f, 1, false, true);
        (Options.CameraZoomLevel, Options.AnimationSpeedOption) = (2, 3);
        game.Click("Menu/Options");

        int[] shown =
        [
            Popup.MusicSlider.Require<Dropdown>().Index, Popup.SoundSlider.Require<Dropdown>().Index,
            Popup.ShowPathDropdown.Index, Popup.MonsterCamera.Index, Popup.ShowHealthBarsDropdown.Index,
            Popup.AnimationSpeedDropdown.Index,
        ];
        // On shows as index 0 and off as 1, so a ShowPathRadius of false gives 1.
        // ShowHealthBarsDropdown gives 2, the value set as CameraZoomLevel.
        Assert.Equal([0, 1, 1, 0, 2, 3], shown);

        Popup.CycleWalkSpeed();
        Popup.CycleCamerazoom();
        Popup.CycleMusic();
        // One step takes the speed from 3 and the zoom from 2 round to 0, and the music from 0.5
        // to 1.
        Assert.Equal((0, 0, 1f), (Options.AnimationSpeedOption, Options.CameraZoomLevel, Options.MusicVolume));
        // The file holds neither the 3 set in memory nor the 0 just chosen, so nothing has been
        // written yet.
        Assert.Equal(2, Stored().AnimationSpeedOption);

        Popup.Close();
        game.Host.RunFor(1);
        Assert.Equal((0, 0, 1f), (Stored().AnimationSpeedOption, Stored().CameraZoomLevel, Stored().MusicVolume));
        Assert.False(Popup.IsVisible());
    }

    [Fact]
    public void OnTheTitleThePadReachesNeitherTheDungeonsTipNorSurrender()
    {
        game.Click("Menu/Options");
        Assert.Equal(0.5f, Popup.SurrenderButton.Appearance().Alpha.Value);
        Assert.Equal(0.5f, Popup.ControlsButton.Appearance().Alpha.Value);

        foreach (var _ in Enumerable.Range(0, 5))
            Press(DOWN);
        // The two dimmed buttons are passed over, so five steps down from index 0 end on 2.
        Assert.Equal(2, Popup.SelectedStateIndex);
    }

    [Fact]
    public void BackFromAPageLandsOnItsEntryAndOnlyBackFromTheMainPageCloses()
    {
        game.Click("Menu/Options");
        Press(DOWN);
        Press(A);
        Assert.True(Popup.AudioUI.IsActiveInHierarchy);
        Assert.Equal(0, Popup.SelectedStateIndex);

        Press(DOWN);
        Assert.False(Press(B));
        Assert.True(Popup.DefaultUI.IsActiveInHierarchy);
        // Index 1 is the entry that the first DOWN selected before A opened its page.
        Assert.Equal(1, Popup.SelectedStateIndex);
        Assert.True(Popup.IsVisible());

        Assert.True(Press(B));
        Assert.False(Popup.IsVisible());
    }

    [Fact]
    public void ThePadStepsTheGameplayChoicesWithinTheirRange()
    {
        Options.AnimationSpeedOption = 3;
        game.Click("Menu/Options");
        Press(A);
        Press(DOWN);
        Press(DOWN);

        // At 3 RIGHT has no effect, whereas CycleWalkSpeed goes round to 0.
        Press(RIGHT);
        Assert.Equal(3, Options.AnimationSpeedOption);
        Press(LEFT);
        Assert.Equal(2, Options.AnimationSpeedOption);

        Press(UP);
        Press(UP);
        // LEFT switches on and RIGHT off, in line with the indexes 0 and 1 of the dropdown.
        Press(LEFT);
        Assert.True(Options.ShowPathRadius);
        Press(RIGHT);
        Assert.False(Options.ShowPathRadius);
    }
}
