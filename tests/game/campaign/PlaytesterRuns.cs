using Ravenmoor.Harness.Playtester;

namespace Ravenmoor.Game.Tests;

public sealed class PlaytesterRuns
{
    /// <summary>A seed that the bot was never tuned on.</summary>
    private const int UntriedSeed = 917;

    [Fact]
    public void TheBotWinsTheIntroductionByPointerWithoutAFault()
    {
        var report = Playtester.Run(new PlaytestPlan(PlaytestKind.Mission, "Introduction"), UntriedSeed);

        Assert.Null(report.Fault);
        var run = Assert.Single(report.Missions);
        Assert.True(run.Won, $"Lost after {run.Turns} turns.");
        Assert.True(run.Gold > 0);
    }
}
