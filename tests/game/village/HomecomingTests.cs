/*
 * Lets a headless village run on its own and checks the state its screens reach: health and
 * storage after the arrival, who is in conversation, and who makes the next random remark. Each
 * test builds its village from a profile made in a callback, so the profile is altered before the
 * party arrives. The chatter tests shorten the waits between remarks and hear them through
 * ListenToTheChatter, which depends on the countdown that the screens keep.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>What the village does by itself once the party is back: the rest, the elder's welcome and the chatter.</summary>
public sealed class HomecomingTests
{
    [Fact]
    public void APartyBackFromAMissionIsRestedSavedAndGreetedByTheElder()
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran(heroes: 3);
            profile.Heroes[0].Health = 1;
            return profile;
        });
        // The stored copy is read as well as the live profile, so healing that stayed in memory
        // would fail the test.
        var (barbarian, dwarf, stored) = (village.Profile.Heroes[0], village.Profile.Heroes[1], FrontEnd.StoredProfiles()[0]!);

        Assert.Equal(barbarian.Template!.Life, barbarian.Health);
        Assert.Equal(barbarian.Template.Life, stored.Heroes[0].Health);
        // The rest heals only the living: the veteran's second hero comes dead and must stay at
        // zero.
        Assert.True(dwarf.IsDead);
        Assert.Equal(0, dwarf.Health);

        var elder = village.Screens.Npc(VillagerId.Elder);
        Assert.Same(elder, village.Screens.ActiveConversation);
        Assert.True(village.Screens.ConversationWithElderButtons.IsActive);
        Assert.Equal(MenuControllerPad.MenuStateId.Elder, MenuControllerPad.Instance.State);
        Assert.Equal(VillageScrollerScript.VillageScrollStateId.InsideVillage, village.Screens.Panorama.ScrollingState);
    }

    /// <summary>At -4455 the gravedigger stands in the middle of the screen, and at -5900 the elder.</summary>
    [Theory]
    [InlineData(VO2GameDifficult.Normal, -4455)]
    [InlineData(VO2GameDifficult.Hardcore, -4455)]
    [InlineData(VO2GameDifficult.Normal, -5900)]
    public void TheChatterTakesTurnsAmongTheVillagersWellInsideTheScreen(VO2GameDifficult difficulty, float street)
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran();
            profile.Difficulty = difficulty;
            return profile;
        });
        var screens = village.Screens;
        (screens.MinimumTimeBeforeSayRandomThing, screens.MaximumTimeBeforeSayRandomThing) = (0.2f, 0.4f);
        screens.Panorama.ScrollToNpc(street);
        village.Host.RunFor(3);
        // Drops the wait that was already running, which may have been drawn from the longer
        // limits.
        screens.TimeElapsedSinceLastRandomThingSaid = 0;

        var speakers = ListenToTheChatter(village, seconds: 40);

        Assert.True(speakers.Distinct().Count() >= 2, "Too few villagers on screen to take turns.");
        // Pairs each speaker with the next: A, B, A gives (A, B) and (B, A), so a villager who
        // speaks twice running fails here.
        Assert.All(speakers.Zip(speakers.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.All(speakers, npc =>
            Assert.InRange(screens.WorldCamera.WorldToViewport(npc.SceneObject.Position).X, 0.1f, 0.9f));
        // He must be heard at -4455 on Normal only: on Hardcore he keeps silent even in the middle
        // of the screen.
        Assert.Equal(
            street == -4455 && difficulty != VO2GameDifficult.Hardcore,
            speakers.Contains(screens.Npc(VillagerId.Gravedigger)));
    }

    [Fact]
    public void AServiceLineKeepsTheChatterQuietForSixSeconds()
    {
        using var village = Village.Visit(() => Village.Veteran());
        var screens = village.Screens;
        (screens.MinimumTimeBeforeSayRandomThing, screens.MaximumTimeBeforeSayRandomThing) = (0.1f, 0.1f);
        ListenToTheChatter(village, seconds: 1);

        screens.SaySpecificThing(screens.Npc(VillagerId.Merchant), "Fine wares!", keepon: false);
        var quiet = 0f;
        // With waits of 0.1 seconds another villager would soon take the merchant's place as last
        // speaker, so the time until that happens measures the silence. The limit of 10 ends the
        // loop if nobody speaks, and the range check then fails.
        while (screens.LastVillageNPCSaidSomethingRandom == screens.Npc(VillagerId.Merchant) && quiet < 10)
        {
            village.Host.Step();
            quiet += village.Host.FrameTime;
        }

        // Time is counted in whole frames, so one frame less and two more are allowed.
        Assert.InRange(quiet, 6 - village.Host.FrameTime, 6 + 2 * village.Host.FrameTime);
    }

    /// <summary>Every villager who starts a remark, in order; the countdown starts again at each.</summary>
    private static List<ConversationWithVillageNPCScript> ListenToTheChatter(Village village, float seconds)
    {
        var screens = village.Screens;
        List<ConversationWithVillageNPCScript> speakers = [];
        var countdown = screens.TimeElapsedSinceLastRandomThingSaid;
        for (var frame = 0; frame < seconds / village.Host.FrameTime; frame++)
        {
            village.Host.Step();
            // The countdown falls from frame to frame, so a rise, say from 0.01 to 0.3, means that
            // a remark has just started it again.
            if (screens.TimeElapsedSinceLastRandomThingSaid > countdown
                && screens.LastVillageNPCSaidSomethingRandom is { } speaker)
            {
                speakers.Add(speaker);
            }

            countdown = screens.TimeElapsedSinceLastRandomThingSaid;
        }

        return speakers;
    }
}
