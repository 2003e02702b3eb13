using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Harness.Playtester;

// A defeat keeps no gold, no pots and no loot, and the potions drunk in it are gone: a party that goes straight back
// in goes back weaker. A player who keeps losing a mission first plays a random adventure from the elder, and comes
// back to the mission with what it brought home. The adventure is no try of the mission.
public sealed partial class Playtester
{
    /// <summary>The name under which adventures played between tries are recorded.</summary>
    public const string AdventureRecord = "Adventure";

    /// <summary>Defeats in a row at one mission after which the party earns before another try, full belts or not.</summary>
    private const int DefeatsBeforeEarning = 3;

    /// <summary>
    /// Plays an adventure if the last try at the mission was lost and the party has not earned since, while the
    /// village left a belt with an empty slot or the mission has beaten it a few times in a row.
    /// </summary>
    /// <returns>Whether an adventure was played; the campaign then comes back to the village.</returns>
    private bool EarnBeforeTrying(Village village, VO2MissionQuestId mission)
    {
        if (WhyEarn(village, mission.ToString()) is not { } why)
            return false;

        plan.Trace?.WriteLine($"Adventure before another try at {mission}: {why}.");
        OpenService(village, VillagerId.Elder, "Adventure");
        SetOut(village, Living.Select(hero => hero.Id));
        Record(PlayWhatIsLoaded(AdventureRecord));
        LeaveTheDungeon();
        return true;
    }

    /// <summary>
    /// The evening after some lost tries at the mission, in a village that the party already stands in: what the
    /// party plays before it tries again, if anything.
    /// </summary>
    public static IReadOnlyList<MissionRecord> AfterDefeats(Village village, VO2MissionQuestId mission, int defeats)
    {
        var tester = new Playtester(new PlaytestPlan(PlaytestKind.Campaign), seed: 0, village.Host);
        tester.missions.AddRange(Enumerable.Repeat(new MissionRecord(mission.ToString(), Won: false, Turns: 0, Deaths: 0, Gold: 0), defeats));
        tester.EarnBeforeTrying(village, mission);
        return tester.missions[defeats..];
    }

    private string? WhyEarn(Village village, string mission)
    {
        var defeats = DefeatsInARow(mission);
        if (defeats == 0 || !IsAdventureOpen(village))
            return null;
        if (Living.FirstOrDefault(hero => KitCount(hero, SpecialPowerTypeId.Potion) < hero.Template!.MaxPotions) is { } wanting)
            return $"the purse could not fill the belt of {NameOf(wanting)}";
        return defeats >= DefeatsBeforeEarning ? $"{defeats} defeats in a row" : null;
    }

    /// <summary>Tries at the mission lost since the last adventure: none if an adventure came after the last try.</summary>
    private int DefeatsInARow(string mission) => Enumerable.Reverse(missions)
        .TakeWhile(run => run.Mission != AdventureRecord)
        .Count(run => run.Mission == mission && !run.Won);

    /// <summary>The quest book opens random adventures once the way branches to them.</summary>
    private static bool IsAdventureOpen(Village village) => QuestBook(village)
        .Any(node => node.MissionId == VO2MissionQuestId.Adventure && node.IsAvailableToPlay());
}
