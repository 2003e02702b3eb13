using System.Runtime;
using SDL;
using static SDL.SDL3;

namespace Ravenmoor.Desktop.Tests;

/// <summary>The collector's mode belongs to the whole process, so that nothing else runs beside these tests.</summary>
[CollectionDefinition(nameof(CollectorModeTests), DisableParallelization = true)]
public sealed class CollectorModeTests;

[Collection(nameof(CollectorModeTests))]
public sealed class StartUpCollectionsTests
{
    [Fact]
    public void TheCollectorRunsAgainOnceTheTitleTakesClicks()
    {
        StartUpCollections.Hold();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        StartUpCollections.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void AStartThatOutgrowsItsAllowanceStillReachesItsTitle()
    {
        StartUpCollections.Hold();
        for (var megabyte = 0; megabyte < 300; megabyte++)
            GC.KeepAlive(new byte[1 << 20]);

        StartUpCollections.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    /// <summary>
    /// A title that no click reaches, as in a window minimised as it opens, lets the collector go in time, and looks for
    /// pads all the same.
    /// </summary>
    [LinuxFact]
    public async Task AStartWhoseTitleTakesNoClicksLetsTheCollectorRunAgainAndLooksForPads()
    {
        using var display = new VirtualDisplay();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        const string scene = "Nothing to click";
        Scenes.Register(scene, () => new SceneObject("Camera").Add(new Camera { Background = Color.Blue }));
        StartUpCollections.Hold();
        var game = Task.Run(() =>
        {
            using var host = new DesktopHost();
            host.Run(scene);
        });
        var (mode, pads, giveUp) = (GCSettings.LatencyMode, false, DateTime.UtcNow + 3 * StartUpCollections.LongestHold);
        try
        {
            while ((mode == GCLatencyMode.NoGCRegion || !pads) && DateTime.UtcNow < giveUp)
            {
                await Task.Delay(100);
                (mode, pads) = (GCSettings.LatencyMode, SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) != 0);
            }
        }
        finally
        {
            Application.Quit();
            await game;

            // So that the other tests of the collector's mode start from its usual one.
            StartUpCollections.Release();
        }

        Assert.NotEqual(GCLatencyMode.NoGCRegion, mode);
        Assert.True(pads);
    }
}
