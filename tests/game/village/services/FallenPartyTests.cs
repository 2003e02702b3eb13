/*
 * Drives a Hardcore party with no living hero through the village windows: each test builds a
 * profile inside Village.Visit, works controls by villager and path, and judges the outcome by the
 * profile's heroes or the text on screen.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>A party whose every hero has died, before the first mission is won.</summary>
public sealed class FallenPartyTests
{
    [Fact]
    public void AHardcorePartyThatHasAllFallenCanHireOneHeroToGoOnWith()
    {
        using var village = Village.Visit(() =>
        {
            var profile = new PlayerProfileData { Difficulty = VO2GameDifficult.Hardcore, PlayerIntroduction = true };
            profile.Heroes[0].IsDead = true;
            // Tutorial ids are kept as ints, so each enum value is cast; with all of them marked
            // completed, no tip is left to come up between the clicks.
            profile.TutorialsCompleted.AddRange(Enum.GetValues<TutorialCompletedId>().Select(tip => (int)tip));
            return profile;
        });

        village.Talk(VillagerId.Tavern, "Heroes");
        village.Click("Cards/HealerKnight", "Recruits/Recruit");
        Assert.Equal(ResourcePaths.Characters + "HealerKnight", village.Profile.Heroes[^1].Id);

        // One is enough to go on with; the next waits for the quests as ever.
        village.Click("Cards/DarkMonk");
        Assert.True(village.Host.FindControl("Recruits/Recruit").IsInState(ControlStates.Disabled));
        Assert.True(village.Host.Shows("5 more quest(s)"));
    }

    [Fact]
    public void AHardcorePartyThatHasAllFallenWithNobodyLeftToHireIsToldThatItsTaleIsOver()
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran(heroes: 2);
            profile.Difficulty = VO2GameDifficult.Hardcore;
            var recruits = VillageUIScript.Recruits.Select(id => Party.Hero(ResourceLibrary.NameOf(id)));
            // The party is the Barbarian plus one hero for each entry in Recruits, so the tavern
            // has nobody more to offer. Leave one recruit out and this becomes the hiring case
            // above.
            profile.Heroes = [Party.Hero("Barbarian"), .. recruits];
            profile.Heroes.ForEach(hero => (hero.IsDead, hero.Health) = (true, 0));
            return profile;
        });

        // The line has to appear by itself within three seconds of arriving, and again later as
        // the answer to accepting a mission.
        village.Host.RunFor(3);
        Assert.True(village.Host.Shows(VillageUIScript.ProfileOverLine));

        village.Talk(VillagerId.Elder, "Quests");
        village.Click($"Missions/{VO2MissionQuestId.Adventure}", "Accept");
        Assert.True(village.Host.Shows(VillageUIScript.ProfileOverLine));
        Assert.DoesNotContain(village.Host.VisibleLabels, label => label.IsOverflowing);
    }
}
