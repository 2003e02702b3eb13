/*
 * Stores a veteran, plays the demo from its own scene into the dungeon and saves from there, to
 * show that the demo's party of two leaves the stored slots as they were.
 */
using Ravenmoor.Content;
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

public sealed class DemoTests
{
    [Fact]
    public void TheDemoPlaysItsOwnPartyAndLeavesStoredProfilesAlone()
    {
        using var host = HeadlessGame.Start();
        FrontEnd.Store(0);
        // As a new process, which has read no file yet.
        GameStatics.Reset();

        host.Open(SceneNames.Demo);
        host.Click("Play the demo");
        host.RunFor(1);
        Assert.Equal(DemoScenes.Splash, Scenes.ActiveName);
        host.Click("Start");
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);
        var dungeon = new Dungeon(host);
        dungeon.WaitForPlay();
        // Both saves are forced, since without them an unchanged file would prove little.
        PlayerProfileData.ActiveProfile!.SaveToDisk();
        GameSettings.Instance.SaveToDisk();

        Assert.Equal(2, dungeon.Heroes.Count);
        Assert.Equal(["Veteran 1", null, null], FrontEnd.StoredProfiles().Select(profile => profile?.ChatName));
    }
}
