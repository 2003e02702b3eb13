using Ravenmoor.Content;

namespace Ravenmoor.Harness.Playtester;

/// <summary>Plays one seed on the headless host, and tells what became of it. The same seed gives the same run.</summary>
public sealed partial class Playtester : IDisposable
{
    /// <summary>Who joins a new profile's barbarian, in order, when a mission has room for more.</summary>
    private static readonly string[] Companions = ["Dwarf", "HealerKnight", "WizardHero", "ArcherHero", "DarkMonk"];

    private readonly PlaytestPlan plan;
    private readonly int seed;
    private readonly Random dice;
    private readonly Monkey? monkey;
    private readonly Snapshots? shots;
    private readonly List<MissionRecord> missions = [];
    private readonly HeadlessHost host;

    private Playtester(PlaytestPlan plan, int seed, HeadlessHost? host = null)
    {
        (this.plan, this.seed) = (plan, seed);
        dice = new Random(seed);
        monkey = plan.Monkey ? new Monkey(new Random(~seed), plan.Trace) : null;
        shots = plan is { ShotsFolder: { } folder, Shots: { } save } ? new Snapshots(folder, seed, save) : null;
        this.host = host ?? HeadlessGame.Start(seed);
    }

    public static SeedReport Run(PlaytestPlan plan, int seed)
    {
        using var tester = new Playtester(plan, seed);
        return tester.Run();
    }

    /// <summary>One evening of the campaign's services, in a village that the party already stands in.</summary>
    public static void SpendTheEvening(Village village, TextWriter? trace = null) =>
        new Playtester(new PlaytestPlan(PlaytestKind.Campaign, Trace: trace), seed: 0, village.Host).VisitServices(village);

    public void Dispose()
    {
        try
        {
            host.Dispose();
        }
        catch (Exception)
        {
            // Already reported by the run that it ended.
        }
    }

    private SeedReport Run()
    {
        string? fault = null;
        try
        {
            switch (plan.Kind)
            {
                case PlaytestKind.Mission:
                    var mission = plan.Mission ?? throw new PlaytestFault("Name the mission to play.");
                    missions.Add(plan.Veteran ? PlayAsVeteran(mission) : PlayMission(mission));
                    break;
                case PlaytestKind.Adventure:
                    missions.Add(PlayAdventure());
                    break;
                default:
                    PlayCampaign();
                    break;
            }

            fault = FirstLoggedError();
        }
        catch (PlaytestFault refusal)
        {
            fault = refusal.Message;
        }
        catch (TimeoutException never)
        {
            plan.Trace?.WriteLine("Still shown: " + string.Join(", ", PresentationEventSystem.Singleton.Sequences.Select(shown => shown.GetType().Name)));
            fault = $"A sequence never ends: {never.Message}";
        }
        catch (Exception crash)
        {
            plan.Trace?.WriteLine(crash);
            fault = FirstLoggedError() ?? $"{crash.GetType().Name}: {crash.Message} {crash.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";
        }

        return new(seed, missions, fault);
    }

    private string? FirstLoggedError() =>
        host.Lines.FirstOrDefault(line => line.Level == LogLevel.Error || line.Fault is not null) is { } line
            ? $"Logged error: {line.Text}"
            : null;

    /// <summary>A mission from the package, with the party a player would bring: the hero of a new profile to start.</summary>
    private MissionRecord PlayMission(string name)
    {
        var map = ResourceLibrary.Load<TextResource>($"Maps/{name}")?.Text
            ?? throw new PlaytestFault($"There is no mission called {name}.");
        var dungeon = new Dungeon(host);
        dungeon.Load(map, RelicsAskedFor(map), [.. plan.Party is { Count: > 0 } party ? party.Select(HeroOf) : PartyFor(map)]);
        return new DungeonBot(dungeon, dice, monkey, shots, plan.Trace).Play(name);
    }

    /// <summary>
    /// What a party that has come so far carries in its bag for the mission's locks: the talisman for its gate, made
    /// whole from the masks of the missions before.
    /// </summary>
    private static IEnumerable<PlayerProfileData.ItemDropData> RelicsAskedFor(string map) => map.Contains("TalismanGate", StringComparison.Ordinal)
        ? [new() { Type = PlayerProfileData.ItemDropId.Artifact, Id = "Talisman", Count = 1 }]
        : [];

    /// <summary>As many heroes as the map takes, from a new profile's barbarian on, in the order they join.</summary>
    private static IEnumerable<PlayerProfileData.CheckpointHeroData> PartyFor(string map)
    {
        var places = System.Text.RegularExpressions.Regex.Match(map, "MaxPlayers=\"(\\d+)\"") is { Success: true } found
            ? int.Parse(found.Groups[1].Value)
            : 3;
        return new PlayerProfileData().Heroes.Concat(Companions.Select(name => Party.Hero(name))).Take(Math.Max(1, places));
    }

    /// <summary>A hero written as his template's name and his items, with commas between.</summary>
    private static PlayerProfileData.CheckpointHeroData HeroOf(string written)
    {
        var (name, items) = written.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) switch
        {
            [var first, .. var rest] => (first, rest),
            _ => throw new PlaytestFault("A hero of the party has no name."),
        };
        try
        {
            return Party.Hero(name, items);
        }
        catch (Exception unknown) when (unknown is ArgumentException or InvalidOperationException or KeyNotFoundException)
        {
            throw new PlaytestFault($"The party's {written} cannot be made: {unknown.Message}");
        }
    }

    /// <summary>An adventure set out for from the elder, with a party that has come that far.</summary>
    private MissionRecord PlayAdventure()
    {
        var village = new Village(host);
        village.Enter(AdventurerProfile());
        var heroes = village.Profile.Heroes.Select(hero => hero.Id).ToList();
        OpenService(village, VillagerId.Elder, "Adventure");
        SetOut(village, heroes);
        return PlayWhatIsLoaded(AdventureRecord);
    }

    private static PlayerProfileData AdventurerProfile()
    {
        var profile = new PlayerProfileData
        {
            PlayerIntroduction = true,
            Gold = 200,
            CompleteMissions =
            [
                new() { QuestId = PlayerProfileData.VO2MissionQuestId.Introduction },
                new() { QuestId = PlayerProfileData.VO2MissionQuestId.GoblinCavesPassage1 },
            ],
        };
        profile.Heroes.AddRange([Joined("Dwarf", "PotionLife", "PotionLife"), Joined("HealerKnight", "PotionLife")]);
        profile.TutorialsCompleted.AddRange(Enum.GetValues<TutorialCompletedId>().Select(tip => (int)tip));
        return profile;
    }

    /// <summary>A hero with the powers that he brings when he joins, as from the tavern or the dwarf's cell.</summary>
    private static PlayerProfileData.CheckpointHeroData Joined(string name, params string[] items) => Party.Hero(
        name,
        [.. (MapObjectDataScript.OfTemplate(ResourcePaths.Characters + name)?.SkillsToLearnWhenUnlocked ?? []).Select(power => power.Name), .. items]);

    private void SetOut(Village village, IEnumerable<string?> heroes)
    {
        // A tap beyond the mission's places fills nothing.
        foreach (var hero in heroes)
            village.Click(village.Portrait(hero));

        village.Click("Set out");
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Game, withinSeconds: 30);
    }

    /// <summary>The hero's name for the trace.</summary>
    private static string NameOf(PlayerProfileData.CheckpointHeroData hero) =>
        hero.Id is { } id ? ResourceLibrary.NameOf(id) : "a hero without a template";

    private MissionRecord PlayWhatIsLoaded(string name)
    {
        var dungeon = new Dungeon(host);
        dungeon.WaitForPlay();
        return new DungeonBot(dungeon, dice, monkey, shots, plan.Trace).Play(name);
    }
}
