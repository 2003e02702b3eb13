using Ravenmoor.Harness;
using Ravenmoor.Harness.Playtester;

namespace Ravenmoor.Game.Tests;

public sealed class PlaytesterRuns
{
    /// <summary>A seed that the bot was never tuned on.</summary>
    private const int UntriedSeed = 917;

    /// <summary>An adventure whose way out the party has seen by the time it is worn down.</summary>
    private const int AdventureLeftWhenHurt = 7002;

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
        Assert.Equal(
            CampaignMissions,
            report.Missions.Where(run => run.Won && run.Mission != Playtester.AdventureRecord).Select(run => run.Mission).Distinct().Count());
        Assert.Equal("ZidazEzOrururir2_DefeatEvilSorcerer", report.Missions[^1].Mission);
        Assert.True(report.Missions[^1].Won);
    }

    /// <summary>
    /// A defeat keeps nothing that the party found. When the evening after one cannot fill the belts, or the mission
    /// has won three times in a row, the bot plays an adventure from the elder and comes back to the village; after a
    /// single defeat with full belts it goes straight back in.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 3, true)]
    public void AfterADefeatTheBotEarnsOnAnAdventureWhenThePurseIsShortOrTheMissionKeepsWinning(bool isBroke, int defeats, bool earns)
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran();
            if (isBroke)
                (profile.Gold, profile.BagItems) = (0, []);
            return profile;
        });
        Playtester.SpendTheEvening(village);

        var played = Playtester.AfterDefeats(village, PlayerProfileData.VO2MissionQuestId.GoblinFort, defeats);

        Assert.Equal(earns ? [Playtester.AdventureRecord] : [], played.Select(run => run.Mission));
        Assert.Equal(SceneNames.Village, Scenes.ActiveName);
    }

    /// <summary>
    /// The gravedigger has three graves: after a defeat that cost more heroes than that, the evening raises them all, a
    /// round at a time, so that the party does not set out short.
    /// </summary>
    [Fact]
    public void AnEveningInTheVillageRaisesMoreDeadThanTheGravediggerHasGraves()
    {
        using var village = Village.Visit(() =>
        {
            var profile = Village.Veteran(heroes: 6);
            foreach (var hero in profile.Heroes)
                (hero.IsDead, hero.Health) = (true, 0);
            return profile;
        });

        Playtester.SpendTheEvening(village);

        Assert.All(village.Profile.Heroes, hero => Assert.False(hero.IsDead, $"{hero.Id} is still dead."));
    }

    /// <summary>Every order, and what it changed, comes out alike from the same seed: the monkey's gestures too.</summary>
    [Theory]
    [InlineData(PlaytestKind.Mission, "GoblinCavesPassage1", false)]
    [InlineData(PlaytestKind.Adventure, null, true)]
    public void TheSameSeedPlaysTheSameRunOrderForOrder(PlaytestKind kind, string? mission, bool monkey)
    {
        string Play()
        {
            using var trace = new StringWriter();
            var report = Playtester.Run(new PlaytestPlan(kind, mission, monkey, Trace: trace), UntriedSeed);
            Assert.Null(report.Fault);
            return string.Join('\n', report.ToLines()) + '\n' + trace;
        }

        var first = Play();

        Assert.Equal(first, Play());
    }

    /// <summary>
    /// Monkey runs that once stuck: a lever left behind in a room seen before; a cell one hero could not walk to, given
    /// up by all; a friend gone out in front of the door the last hero aimed at; a friend in the only cell beside a
    /// passage while the turn stayed with another; a hero alone on a balcony whose only way back was the stairs; a
    /// maze stone that opened one gate as it shut another; a surrender clicked as the bot was about to give an order;
    /// and a friend gone in by loose stones that the game leaves hidden once found.
    /// </summary>
    [Theory]
    [InlineData("ChaosPortals", 30009)]
    [InlineData("RetrievingTheBladeOfAthos", 30005)]
    [InlineData("SearchingForDwarf", 30012)]
    [InlineData("GoblinCavesPassage2", 50007)]
    [InlineData("EntranceToOldPalace", 5511)]
    [InlineData("Labyrinth", 6700)]
    [InlineData("RescueTheChildren", 6912)]
    [InlineData("Labyrinth", 11701)]
    public void AMonkeyRunThatOnceStuckEndsWithoutAFault(string mission, int seed)
    {
        var report = Playtester.Run(new PlaytestPlan(PlaytestKind.Mission, mission, Monkey: true), seed);

        Assert.True(report.Fault is null, $"{mission}, seed {seed}: {report.Fault}");
    }

    /// <summary>
    /// A test tile stops any walk that passes it, so a friend who stands on one in a narrow way cuts the walk to the
    /// way out short. Standing one's ground would end his turn too, every turn: he is chosen, to go first.
    /// </summary>
    [Fact]
    public void AHeroWhoseWayOutAFriendOnATestTileBarsChoosesThatFriend()
    {
        using var dungeon = Dungeon.Play(
            """
            legend:
              k: { is: SkullTest, name: Ring }
              b: BrokenPillar
              E: DungeonExitDoor1
            rooms:
              Shrine:
                grid: |
                  bb1bb
                  bb.bb
                  bbkbb
                  .....
                  ..@..
              Hall:
                grid: |
                  ..E..
                  .....
                  ..1..
            """,
            () => [Party.Hero("Barbarian"), Party.Hero("Dwarf")]);
        dungeon.Act(dungeon.Heroes[1]);
        dungeon.Act(dungeon["Ring"]);
        dungeon.EndTurn();

        var run = new DungeonBot(dungeon, new Random(UntriedSeed)).Play("Shrine");

        Assert.True(run.Won, $"Lost after {run.Turns} turns.");
    }

    /// <summary>
    /// A hero whom the monsters led onto the connector, where a friend already waits hidden, stands on it without
    /// going through. He steps off and walks back in, and the others follow.
    /// </summary>
    [Fact]
    public void AHeroSetDownOnAConnectorStepsOffAndWalksBackIn()
    {
        using var dungeon = Dungeon.Play(
            """
            legend:
              E: DungeonExitDoor1
            rooms:
              RiteHall:
                grid: |
                  ..1..
                  .....
                  ..@..
              Hall:
                grid: |
                  ..E..
                  .....
                  ..1..
            """,
            () => [Party.Hero("Barbarian"), Party.Hero("Dwarf")]);
        var (barbarian, dwarf) = (dungeon.Heroes[0], dungeon.Heroes[1]);
        var connector = new GridCell(2, 0);
        dungeon.Act(connector);
        Assert.True(barbarian.IsWaitingToEnterNextRoom);
        foreach (var step in new[] { new GridCell(2, 1), connector })
        {
            AppSupportFunctions.StepTo(dwarf, step);
            dungeon.Settle();
        }

        var run = new DungeonBot(dungeon, new Random(UntriedSeed)).Play("RiteHall");

        Assert.True(run.Won, $"Lost after {run.Turns} turns.");
    }

    /// <summary>
    /// An adventure's rooms go on and on: on this seed the party is worn down a few rooms in, with the way out seen, and
    /// walks out alive instead of exploring on until it falls.
    /// </summary>
    [Fact]
    public void TheBotLeavesAnAdventureOnceThePartyIsWornDown()
    {
        using var trace = new StringWriter();

        var report = Playtester.Run(new PlaytestPlan(PlaytestKind.Adventure, Trace: trace), AdventureLeftWhenHurt);

        Assert.Null(report.Fault);
        Assert.Contains("leaving: the party is hurt", trace.ToString());
        Assert.True(Assert.Single(report.Missions).Won);
    }
}
