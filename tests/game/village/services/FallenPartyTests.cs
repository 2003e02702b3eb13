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
}
