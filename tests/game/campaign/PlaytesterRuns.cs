using Ravenmoor.Harness.Playtester;

namespace Ravenmoor.Game.Tests;

public sealed class PlaytesterRuns
{
    /// <summary>A seed that the bot was never tuned on.</summary>
    private const int UntriedSeed = 917;

    /// <summary>Every mission in the quest book, the last one included; the random adventure is none of them.</summary>
    private const int CampaignMissions = 28;

    [Fact]
    public void TheBotWinsTheIntroductionByPointerWithoutAFault()
    {
        var report = Playtester.Run(new PlaytestPlan(PlaytestKind.Mission, "Introduction"), UntriedSeed);

        Assert.Null(report.Fault);
        var run = Assert.Single(report.Missions);
        Assert.True(run.Won, $"Lost after {run.Turns} turns.");
        Assert.True(run.Gold > 0);
    }

    /// <summary>
    /// From a new profile on Normal to the ending: the run fails with a fault if the ending is not reached, or is
    /// reached with any mission of the book not won.
    /// </summary>
    [Fact]
    public void TheBotWinsEveryMissionOfTheCampaignAndReachesTheEnding()
    {
        var report = Playtester.Run(new PlaytestPlan(PlaytestKind.Campaign), UntriedSeed);

        Assert.True(report.Fault is null, $"Seed {UntriedSeed}: {report.Fault}");
        Assert.Equal(CampaignMissions, report.Missions.Where(run => run.Won).Select(run => run.Mission).Distinct().Count());
        Assert.Equal("ZidazEzOrururir2_DefeatEvilSorcerer", report.Missions[^1].Mission);
        Assert.True(report.Missions[^1].Won);
    }

    /// <summary>Every order, and what it changed, comes out alike from the same seed.</summary>
    [Fact]
    public void TheSameSeedPlaysTheSameMissionOrderForOrder()
    {
        string Play()
        {
            using var trace = new StringWriter();
            var report = Playtester.Run(new PlaytestPlan(PlaytestKind.Mission, "GoblinCavesPassage1", Trace: trace), UntriedSeed);
            Assert.Null(report.Fault);
            return string.Join('\n', report.ToLines()) + '\n' + trace;
        }

        var first = Play();

        Assert.Equal(first, Play());
    }
}
