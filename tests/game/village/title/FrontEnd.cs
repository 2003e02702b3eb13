/*
 * Starts a headless game, opens its first scene and waits for the village scene, so that a test
 * begins at the title. Click, Tap, Continue and Leave each let game time pass after acting, so the
 * next call meets a settled screen. Store and StoredProfiles work on the profiles file instead of
 * the screen.
 */
using Ravenmoor.Content;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The game as a player finds it on starting: at the title, and worked by the pointer.</summary>
internal sealed class FrontEnd : IDisposable
{
    public FrontEnd(string? dataFolder = null, (int Width, int Height)? screen = null)
    {
        Host = HeadlessGame.Start(dataFolder: dataFolder);
        // Set before the first scene opens, so the title comes up at this size; null keeps the
        // host's own.
        Host.ScreenSize = screen ?? Host.ScreenSize;
        Host.Open(GameContent.FirstScene);
        Host.RunUntil(() => Scenes.ActiveName == SceneNames.Village);
        Host.RunFor(1);
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Looked up at each use, so it follows a change of scene; it is null while no village is
    /// loaded.
    /// </summary>
    public VillageUIScript Village => Scenes.Find<VillageUIScript>()!;

    public FistMissionUI Story => Village.FirstMissionUI.Require<FistMissionUI>();

    public bool IsInTown => Village.Panorama.ScrollingState == VillageScrollerScript.VillageScrollStateId.InsideVillage;

    /// <summary>What the profiles file holds now.</summary>
    public static PlayerProfileData?[] StoredProfiles()
    {
        // A fresh object is filled from disk, so values that live only in GameSettings.Instance
        // cannot pass for stored ones.
        var stored = new GameSettings();
        stored.LoadFromDisk();
        return [stored.Profile1, stored.Profile2, stored.Profile3];
    }

    /// <summary>Puts a profile that has played the introduction into a slot.</summary>
    public static PlayerProfileData Store(int slot, PlayerProfileData.VO2GameDifficult difficulty = default)
    {
        var profile = new PlayerProfileData
        {
            ProfileIndex = slot,
            ChatName = $"Veteran {slot + 1}",
            Difficulty = difficulty,
            PlayerIntroduction = true,
        };
        profile.TutorialsCompleted.AddRange(Enum.GetValues<TutorialCompletedId>().Select(tip => (int)tip));
        profile.SaveToDisk();
        return profile;
    }

    /// <summary>Clicks each control in turn, and lets the screen come to rest after each.</summary>
    public void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            Host.Click(path);
            Host.RunFor(2);
        }
    }

    /// <summary>
    /// The slot counts from 0 and the control from 1, so 0 clicks "Slot 1"; the slot must be taken.
    /// </summary>
    public void Continue(int slot)
    {
        Click("Menu/Play", $"Slot {slot + 1}/Taken/Continue");
        Host.RunFor(2);
    }

    public void Tap(string villager)
    {
        var figure = Scenes.FindObject(villager)!.Require<BoxCollider>().Bounds.Center;
        var point = Village.WorldCamera.WorldToScreen(figure);
        // A villager scrolled off to the side fails here and not as a click that hits nothing.
        Assert.InRange(point.X, 0, Screen.Width);
        Host.Click(new System.Numerics.Vector2(point.X, point.Y));
        Host.RunFor(1);
    }

    public void Leave()
    {
        TouchController.Instance.LeaveVillage();
        Host.RunFor(3);
    }

    public void Dispose() => Host.Dispose();
}
