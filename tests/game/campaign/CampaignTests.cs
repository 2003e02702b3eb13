using System.Text.RegularExpressions;
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The campaign as a whole: the road through the quest book, and what its missions hold between them.</summary>
public sealed partial class CampaignTests
{
    /// <summary>Every hero and service opens before the tenth win and the fourth recruit at the eleventh.</summary>
    private const int WinsBeforeTheFinale = 11;

    private const VO2MissionQuestId Finale = VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer;

    /// <summary>
    /// Each of the 28 missions has its seal with its own map, title and description, and winning them one after
    /// another opens them all, the finale no sooner than the eleventh win. The adventure opens nothing.
    /// </summary>
    [Fact]
    public void TheQuestBookLeadsFromTheFirstMissionThroughEveryOtherToTheFinale()
    {
        using var village = Village.Visit(() => new PlayerProfileData { PlayerIntroduction = true });
        var nodes = village.Screens.UIQuestsMap.GetAllInDescendants<DungeonQuestUI>().ToList();
        var missions = nodes.Where(node => node.MissionId != VO2MissionQuestId.Adventure).ToList();

        Assert.Equal(28, missions.DistinctBy(node => node.MissionId).Count());
        Assert.All(missions, node =>
        {
            Assert.False(node.InDevelopment);
            Assert.False(string.IsNullOrWhiteSpace(node.Description));
            Assert.Contains($"Title=\"{DungeonQuestUI.GetProperNameForMission(node.MissionId)}\"", node.MapAsset!.Text);
        });
        Assert.Single(Trails(village), trail => trail.DungeonsConnecting.Any(node => node.MissionId == VO2MissionQuestId.Adventure));

        var rounds = WinRoundByRound(village);
        Assert.Equal(missions.Select(node => node.MissionId).Order(), rounds.SelectMany(round => round).Order());
        Assert.True(
            rounds.TakeWhile(round => !round.Contains(Finale)).Count() >= WinsBeforeTheFinale,
            "The finale opens before every hero and service can have been found.");
    }

    /// <summary>The masks lie on the only road to the talisman gate, so a party that reaches it can open it.</summary>
    [Fact]
    public void EveryRoadToTheTalismanGatePassesTheThreeMasks()
    {
        using var village = Village.Visit(() => new PlayerProfileData { PlayerIntroduction = true });
        var holders = Missions(village).Where(mission => Map(mission).Contains("Prefabs/ItemDrops/mask")).ToList();

        Assert.Equal(3, holders.Count);
        Assert.All(holders, holder =>
            Assert.DoesNotContain(VO2MissionQuestId.Talisman, WinRoundByRound(village, without: holder).SelectMany(round => round)));
        Assert.Contains("Prefabs/Tilesets/General/TalismanGate", Map(VO2MissionQuestId.Talisman));
    }

    /// <summary>
    /// Over the campaign the party meets every kind of foe, trap, door, test tile, story marker and relic that the
    /// dungeon builder offers. What the heroes' own powers conjure is not placed in maps.
    /// </summary>
    [Fact]
    public void OverTheCampaignEveryKindOfFoeTrapDoorTestMarkerAndRelicIsMet()
    {
        using var village = Village.Visit(() => new PlayerProfileData { PlayerIntroduction = true });
        HashSet<string> met = [.. Missions(village).SelectMany(mission => PlacedTemplate().Matches(Map(mission)).Select(found => found.Groups[1].Value))];

        var kinds = ResourceLibrary.PathsIn("Prefabs").Where(IsKindToMeet).Order().ToList();
        Assert.Contains("Prefabs/Characters/Werewolf", kinds);
        Assert.Empty(kinds.Except(met));
    }

    private static bool IsKindToMeet(string path)
    {
        var template = ResourceLibrary.LoadTemplate(path);
        if (template?.Get<MapObjectDataScript>() is not { NotAvailabileInEditor: false } data || path.StartsWith("Prefabs/Special/", StringComparison.Ordinal))
            return false;

        return data is { Type: MapObjectType.Character, CharacterType: CharacterTypeId.Monster }
            || data.Type is MapObjectType.Trap or MapObjectType.Door or MapObjectType.TestAttribute
            || path.StartsWith("Prefabs/Editor/", StringComparison.Ordinal)
            || template.Get<rvScriptPitTrap>() is not null
            || template.Get<rvScriptWallSpearTrap>() is not null
            || template.Get<rvScriptPickUpArtifact>() is not null
            || template.Get<rvScriptPickUpTalismanPiece>() is not null;
    }

    /// <summary>The missions that each win opens, as a player who wins everything open finds them.</summary>
    private static List<List<VO2MissionQuestId>> WinRoundByRound(Village village, VO2MissionQuestId? without = null)
    {
        var profile = village.Profile;
        profile.CompleteMissions = [];
        List<List<VO2MissionQuestId>> rounds = [];
        while (Missions(village).Where(mission => mission != without && !village.Screens.IsMissionCompleted(mission)
            && village.Screens.IsMissionAccesibleViaPAth(mission)).ToList() is [_, ..] open)
        {
            rounds.Add(open);
            profile.CompleteMissions.AddRange(open.Select(mission => new CompletedMissionData { QuestId = mission }));
        }

        return rounds;
    }

    private static IEnumerable<VO2MissionQuestId> Missions(Village village) =>
        village.Screens.UIQuestsMap.GetAllInDescendants<DungeonQuestUI>().Select(node => node.MissionId)
            .Where(mission => mission != VO2MissionQuestId.Adventure).Distinct();

    private static List<ConnectionDungeonPathUI> Trails(Village village) =>
        village.Screens.UIQuestsMap.GetAllInDescendants<ConnectionDungeonPathUI>();

    private static string Map(VO2MissionQuestId mission) => ResourceLibrary.Require<TextResource>($"Maps/{mission}").Text;

    /// <summary>An object's template, or one that a setting names, such as a spawner's monsters.</summary>
    [GeneratedRegex("\"(Prefabs/[^\"]+)\"")]
    private static partial Regex PlacedTemplate();
}
