using Ravenmoor.Content;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Harness.Playtester;

// The whole campaign from a new profile on Normal: the story, each mission the quest book opens, the village between
// them, and another go after a defeat.
public sealed partial class Playtester
{
    /// <summary>Tries at one mission before the campaign is taken to be beyond the bot: a player keeps at it too.</summary>
    private const int MostTriesPerMission = 20;

    private void PlayCampaign()
    {
        PlayCampaignUntil(mission: null);
        CheckThatEveryMissionWasWon();
    }

    /// <summary>The ending alone is not enough: every mission in the quest book must have been won on the way.</summary>
    private void CheckThatEveryMissionWasWon()
    {
        var village = new Village(host);
        village.WaitForStreet();
        var left = Missions(village).Where(node => !village.Screens.IsMissionCompleted(node.MissionId)).Select(node => node.MissionId).ToList();
        if (left.Count > 0)
            throw new PlaytestFault($"The campaign ended with {string.Join(", ", left)} not won.");
    }

    /// <summary>
    /// The campaign up to the mission named, which is then played once with the party and the kit that the campaign
    /// has by then; what came before is left out of the record.
    /// </summary>
    private MissionRecord PlayAsVeteran(string mission)
    {
        if (mission == nameof(VO2MissionQuestId.Introduction))
            return PlayMission(mission);

        var run = PlayCampaignUntil(mission) ?? throw new PlaytestFault($"The campaign ends before {mission}.");
        missions.Clear();
        return run;
    }

    private MissionRecord? PlayCampaignUntil(string? mission)
    {
        StartNewProfile();
        PlayIntroductionFromTheStory();
        while (Scenes.ActiveName != SceneNames.EndGameMovie)
        {
            var village = new Village(host);
            village.WaitForStreet();
            VisitServices(village);
            var next = NextMission(village) ?? throw new PlaytestFault(
                $"The campaign cannot be finished: after {string.Join(", ", Profile.CompleteMissions.Select(done => done.QuestId).Distinct())} the quest book opens no new mission.");
            if (missions.Count(run => run.Mission == next.ToString() && !run.Won) >= MostTriesPerMission)
                throw new PlaytestFault($"The campaign cannot be finished: {next} was lost {MostTriesPerMission} times.");
            if (EarnBeforeTrying(village, next))
                continue;

            Launch(village, next);
            var run = PlayWhatIsLoaded(next.ToString());
            if (next.ToString() == mission)
                return run;

            Record(run);
            LeaveTheDungeon();
        }

        WatchTheEnding();
        return null;
    }

    private static PlayerProfileData Profile => ActiveProfile;

    private void StartNewProfile()
    {
        host.Open(GameContent.FirstScene);
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Village, withinSeconds: 60);
        host.RunFor(1);
        foreach (var control in new[] { "Menu/Play", "Slot 1/Empty/New", "Difficulties/Normal" })
        {
            host.Click(control);
            host.RunFor(2);
        }

        if (ActiveProfile is null)
            throw new PlaytestFault("Choosing Normal for a new profile opened no profile.");
    }

    /// <summary>Reads the story to its last page, sets out, and lets the first movie play into the mission.</summary>
    private void PlayIntroductionFromTheStory()
    {
        for (var pages = 0; Scenes.ActiveName == SceneNames.Village; pages++)
        {
            if (pages > 20)
                throw new PlaytestFault("The story never lets the party set out.");

            // The first click finishes the page's text, the second turns it.
            host.Click("Story/Page");
            host.RunFor(2);
            host.Click(host.Shows("Set out") ? "Page/Set out" : "Page/Continue");
            host.RunFor(2);
        }

        host.RunUntil(() => Scenes.ActiveName == SceneNames.Game, withinSeconds: 30);
        Record(PlayWhatIsLoaded(nameof(VO2MissionQuestId.Introduction)));
        LeaveTheDungeon();
    }

    private void Record(MissionRecord run)
    {
        plan.Trace?.WriteLine($"{run.Mission} {(run.Won ? "won" : "lost")}: {run.Turns} turns, {run.Deaths} deaths, {run.Gold} gold.");
        missions.Add(run);
    }

    /// <summary>Clicks on from the end screen, which leads back to the village or, after the last mission, to the ending.</summary>
    private void LeaveTheDungeon()
    {
        host.RunFor(2);
        if (Scenes.ActiveName == SceneNames.EndGameMovie)
            return;

        // A mission given up goes back to the village with no end screen to click on from.
        if (Scenes.ActiveName == SceneNames.Game)
            host.Click("Continue");
        host.RunUntil(() => Scenes.ActiveName is SceneNames.Village or SceneNames.EndGameMovie, withinSeconds: 60);
    }

    private void WatchTheEnding()
    {
        var middle = Screen.Size / 2;
        host.RunUntil(() =>
        {
            host.Click(middle);
            return Scenes.ActiveName == SceneNames.Village;
        }, withinSeconds: 120);
    }

    /// <summary>
    /// The first mission that the quest book opens and the party has not won, in the book's own order; the last one,
    /// which ends the campaign, only when nothing else is left.
    /// </summary>
    private static VO2MissionQuestId? NextMission(Village village)
    {
        var book = village.Screens;
        var open = Missions(village).Where(node => node.IsAvailableToPlay() && !book.IsMissionCompleted(node.MissionId));
        return open.Select(node => node.MissionId)
            .OrderBy(mission => mission == VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer)
            .ThenBy(mission => mission)
            .Cast<VO2MissionQuestId?>()
            .FirstOrDefault();
    }

    /// <summary>Every entry of the quest book, the random adventure among them.</summary>
    private static IEnumerable<DungeonQuestUI> QuestBook(Village village) => village.Screens.UIQuestsMap.Children
        .Select(child => child.Get<DungeonQuestUI>()).OfType<DungeonQuestUI>();

    /// <summary>The quest book's missions with maps of their own: the random adventure is none of them.</summary>
    private static IEnumerable<DungeonQuestUI> Missions(Village village) => QuestBook(village)
        .Where(node => node is { MapAsset: not null, InDevelopment: false } && node.MissionId != VO2MissionQuestId.Adventure);

    private void Launch(Village village, VO2MissionQuestId mission)
    {
        OpenService(village, VillagerId.Elder, "Quests");
        village.Click($"Missions/{mission}", "Accept");
        SetOut(village, Profile.Heroes.Where(hero => !hero.IsDead).Select(hero => hero.Id));
    }
}
