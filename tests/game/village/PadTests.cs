/*
 * Sends buttons straight to MenuControllerPad and checks the menu state, the windows and the
 * profile that result. xUnit makes a new instance of the class for each test, so each has its own
 * village, which Dispose ends. The tests first wait two seconds for the elder's greeting to put
 * the pad in its Elder state, and count their steps along the street from there.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.GamepadButtonId;
using static RavenmoorSilverlight.MenuControllerPad;

namespace Ravenmoor.Game.Tests;

/// <summary>The village worked by a pad alone, from the elder who greets the party.</summary>
public sealed class PadTests : IDisposable
{
    /// <summary>
    /// With the tips all marked as read, none opens over a service in the middle of a run of
    /// presses.
    /// </summary>
    private readonly Village village = Village.Visit(() =>
    {
        var profile = Village.Veteran(heroes: 3);
        profile.TutorialsCompleted.AddRange(Enum.GetValues<TutorialCompletedId>().Select(tip => (int)tip));
        return profile;
    });

    public void Dispose() => village.Dispose();

    private static MenuControllerPad Pad => MenuControllerPad.Instance;

    private void Press(params GamepadButtonId[] buttons)
    {
        foreach (var button in buttons)
        {
            Pad.OnButtonPress(button, null);
            // Each button acts on the state that the one before it left, so the village gets 0.8
            // seconds to settle in between.
            village.Host.RunFor(0.8f);
        }
    }

    [Fact]
    public void ThePadWalksTheStreetAndSkipsNobodyWhoIsThere()
    {
        village.Host.RunFor(2);
        Assert.Equal(MenuStateId.Elder, Pad.State);

        Press(RIGHT);
        Assert.Equal(MenuStateId.Alchemist, Pad.State);
        // The alchemist is the last stop on the right: another press neither moves on nor wraps
        // round.
        Press(RIGHT);
        Assert.Equal(MenuStateId.Alchemist, Pad.State);

        // Starts from the alchemist. The brothel stands twice because it is the left end, where
        // the eighth press must change nothing.
        MenuStateId[] leftwards =
        [
            MenuStateId.Elder, MenuStateId.Magician, MenuStateId.Blacksmith, MenuStateId.Tavern, MenuStateId.Graveyard,
            MenuStateId.Merchant, MenuStateId.Brothel, MenuStateId.Brothel,
        ];
        foreach (var state in leftwards)
        {
            Press(LEFT);
            Assert.Equal(state, Pad.State);
            Assert.Same(village.Screens.Npc(StopOf(state)), village.Screens.ActiveConversation);
        }
    }

    [Fact]
    public void ThePadBuysAPotionLearnsAPowerAndLeaves()
    {
        village.Host.RunFor(2);
        Press(RIGHT, A);
        Assert.True(village.Screens.UIAlchemistPotions.IsActiveInHierarchy);

        // The shelf's first potion, into the barbarian's free second slot; then the shop closes.
        Press(A, B);
        Assert.Equal(950, village.Profile.Gold);
        Assert.Equal(2, village.Profile.Heroes[0].Items.Count(item => item.Id == "PotionLife"));
        Assert.False(village.IsPopupOpen);

        // Two stops left of the alchemist, past the elder, stands the magician.
        Press(LEFT, LEFT, A);
        Assert.True(village.Screens.UIMagicianPowers.IsActiveInHierarchy);
        Press(RIGHT, A, B);
        Assert.Equal(4, village.Profile.MagicPots);

        Press(X);
        village.Host.RunFor(2);
        // Leaving clears the active profile, so the gold can then be checked only in the stored
        // one.
        Assert.Null(PlayerProfileData.ActiveProfile);
        Assert.Equal(950, FrontEnd.StoredProfiles()[0]?.Gold);
    }

    [Fact]
    public void ThePadTakesThePartyFromTheQuestBookIntoAMission()
    {
        village.Host.RunFor(2);
        // Must be set before the book opens: no press below moves to another node, so the party's
        // place decides which mission is accepted.
        village.Profile.PartyLocation = PlayerProfileData.VO2MissionQuestId.GoblinChests;
        Press(A);
        Assert.True(village.Screens.UIQuestbook.IsActiveInHierarchy);

        // On the party's own node, A accepts the mission and opens the choice of heroes.
        Press(A);
        Assert.True(village.Screens.UIQuestHeroes.IsActiveInHierarchy);
        Press(A, A, X);
        village.Host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);

        Assert.Equal(PlayerProfileData.VO2MissionQuestId.GoblinChests, LoadingGameScript.ZirureVaRavuCampaignQuestId);
        Assert.Equal("Prefabs/Characters/Barbarian", Assert.Single(Assert.Single(AppData.Players).Ids).Id);
    }

    [Fact]
    public void ThePadCrossesFromTheForgesFirstColumnToTheHerosOwnSlotsAndBack()
    {
        village.Host.RunFor(2);
        Press(LEFT, LEFT, A);
        Assert.True(village.Screens.UIBlacksmithArtifacts.IsActiveInHierarchy);

        // RIGHT and LEFT cancel out, which leaves the pad at index 3 in the first column.
        Press(DOWN, RIGHT, LEFT);
        Assert.Equal(3, Pad.SelectedStateIndex);
        Press(LEFT);
        // Negative indices are the hero's own slots. LEFT goes from 3 to -1, the two DOWNs end at
        // -2, and RIGHT comes back to 3, although the slot it leaves is another one.
        Assert.Equal(-1, Pad.SelectedStateIndex);
        Press(DOWN, DOWN);
        Assert.Equal(-2, Pad.SelectedStateIndex);
        Press(RIGHT);
        Assert.Equal(3, Pad.SelectedStateIndex);
    }

    /// <summary>
    /// States and villagers share their names except for the graveyard: Tavern parses to
    /// VillagerId.Tavern. A state without a villager of its name makes Enum.Parse throw.
    /// </summary>
    private static VillagerId StopOf(MenuStateId state) => state switch
    {
        MenuStateId.Graveyard => VillagerId.Gravedigger,
        _ => Enum.Parse<VillagerId>(state.ToString()),
    };
}
