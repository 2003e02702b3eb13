using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The elder's book: which missions it opens, what it says of them, and what it hands to the dungeon.</summary>
public sealed class QuestBookTests
{
    private const string Available = "\n\n<color=#ffa800ff>Available</color>";
    private const string Sealed = "\n\n<i>Falling rocks have sealed this area and you may not enter again</i>";
    private const string Random = "\n\n<i>This is a random generated dungeon that may be played multiple times</i>";

    /// <summary>
    /// The panel of a node: its state decides the text, and a completed one counts the wins of the profile's record.
    /// The veteran has won the first caves and the dwarf, so the goblin fort is open and the butcher is not.
    /// </summary>
    [Theory]
    [InlineData(VO2MissionQuestId.KillButcher, "Deep.", 0, false, false, "Unlock this quest to find out more.\n\n<color=#ff1e00>Locked</color>")]
    [InlineData(VO2MissionQuestId.GoblinFort, "", 0, false, false, Available)]
    [InlineData(VO2MissionQuestId.GoblinFort, "Deep.", 0, false, false, "\"Deep.\"" + Available)]
    [InlineData(VO2MissionQuestId.GoblinCavesPassage2, "Deep.", 3, false, false, "\"Deep.\"\n\n<color=#3cf60aff>Completed (3)</color>")]
    [InlineData(VO2MissionQuestId.GoblinCavesPassage2, "", 1, true, false, Sealed + "\n\n<color=#3cf60aff>Completed (1)</color>")]
    [InlineData(VO2MissionQuestId.Adventure, "", 0, false, false, Random + Available)]
    [InlineData(VO2MissionQuestId.Adventure, "", 2, false, false, Random)]
    [InlineData(VO2MissionQuestId.Adventure, "", 2, true, false, Random + Sealed)]
    [InlineData(VO2MissionQuestId.KillButcher, "Deep.", 0, false, true,
        "<color=#ffa800ff>Coming Soon</color>\n\n\"This map is currently being developed, please check back at a later time.\"")]
    public void ANodesPanelTellsWhetherItsMissionIsLockedOpenOrWon(
        VO2MissionQuestId mission, string description, int wins, bool once, bool inDevelopment, string expected)
    {
        using var village = Village.Visit(() => Village.Veteran());
        village.Talk(VillagerId.Elder, "Quests");
        village.Profile.CompleteMissions.RemoveAll(record => record.QuestId == mission);
        if (wins > 0)
            village.Profile.CompleteMissions.Add(new CompletedMissionData { QuestId = mission, TimesCompleted = wins });

        var node = Node(village, mission);
        (node.Description, node.CanOnlyBePlayedOnce, node.InDevelopment) = (description, once, inDevelopment);
        node.OnPointerEnterManual();

        Assert.Equal(DungeonQuestUI.GetProperNameForMission(mission), TextOf(village.Screens.QuestTitleUI));
        Assert.Equal(expected, TextOf(village.Screens.QuestDescriptionUI));
    }

    /// <summary>
    /// A new profile sees only the first mission lit; each win lights the paths it lies on and both their ends, and
    /// nothing beyond.
    /// </summary>
    [Fact]
    public void AWinLightsThePathsThatItLiesOnAndOpensTheirOtherEnds()
    {
        using var village = Village.Visit(() => Village.Veteran());
        var book = village.Screens;
        village.Profile.CompleteMissions = [];
        book.UpdateMapSquaresInQuestbook();

        Assert.Equal([VO2MissionQuestId.Introduction], LitNodes(village));
        Assert.Equal([VO2MissionQuestId.Introduction], OpenMissions(village));
        Assert.All(Trails(village), trail => Assert.Equal(0.5f, OpacityOf(trail.SceneObject.Children[0])));

        village.Profile.CompleteMissions = [new() { QuestId = VO2MissionQuestId.Introduction }];
        book.UpdateMapSquaresInQuestbook();

        VO2MissionQuestId[] first = [VO2MissionQuestId.Introduction, VO2MissionQuestId.GoblinCavesPassage1];
        Assert.Equal(first, LitNodes(village));
        Assert.Equal(first, OpenMissions(village));
        var lit = Assert.Single(Trails(village), trail => OpacityOf(trail.SceneObject.Children[0]) == 1);
        Assert.All(lit.SceneObject.Children, piece => Assert.Equal(1, OpacityOf(piece)));
        Assert.Equal(first, lit.DungeonsConnecting.Select(node => node.MissionId));
    }

    /// <summary>A tap moves the banner to a locked mission too, and the profile keeps it there; accepting it does nothing.</summary>
    [Fact]
    public void ATapOnALockedMissionMovesThePartyThereButCannotSetOut()
    {
        using var village = Village.Visit(() => Village.Veteran());
        village.Talk(VillagerId.Elder, "Quests");
        var locked = Node(village, VO2MissionQuestId.KillButcher);

        village.Click(locked.SceneObject);

        Assert.Same(locked.SceneObject, village.Screens.PartyLocationUI.Parent);
        Assert.Equal(VO2MissionQuestId.KillButcher, FrontEnd.StoredProfiles()[0]!.PartyLocation);
        village.Screens.OnBeginTalkToElderQuest_AcceptQuest();
        village.Host.RunFor(1);
        Assert.True(village.Screens.UIQuestbook.IsActiveInHierarchy);
        Assert.False(village.Screens.UIQuestHeroes.IsActiveInHierarchy);
    }

    /// <summary>
    /// A mission won before hands its count of wins to the dungeon, offers its own number of places in colour, and
    /// sends the heroes in the order of their places, whatever the order in which they were placed.
    /// </summary>
    [Fact]
    public void AReplayedMissionHandsOverItsWinsAndThePartyInTheOrderOfItsPlaces()
    {
        using var village = Village.Visit(() => Village.Veteran(heroes: 4));
        village.Profile.CompleteMissions.Single(record => record.QuestId == VO2MissionQuestId.GoblinCavesPassage2)
            .TimesCompleted = 2;
        village.Talk(VillagerId.Elder, "Quests");
        village.Click($"Missions/{VO2MissionQuestId.GoblinCavesPassage2}", "Accept");

        var slots = village.Screens.UIPartySlots;
        var places = Node(village, VO2MissionQuestId.GoblinCavesPassage2).MaxPlayers;
        Assert.All(slots.Index(), slot => Assert.Equal(slot.Index >= places, IsGrey(slot.Item)));
        Assert.Equal(2, LoadingGameScript.TimesPlayedThisQuest);
        Assert.Equal(VO2MissionQuestId.GoblinCavesPassage2, LoadingGameScript.ZirureVaRavuCampaignQuestId);

        village.Drag(village.Portrait("DarkMonk"), slots[2]);
        village.Drag(village.Portrait("Barbarian"), slots[0]);
        village.Host.Click("Set out");
        village.Host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);

        var player = Assert.Single(AppData.Players);
        Assert.Equal(
            [ResourcePaths.Characters + "Barbarian", ResourcePaths.Characters + "DarkMonk"],
            player.Ids.Select(hero => hero.Id));
        Assert.Equal(GameTypeToPlayId.Campaign, LoadingGameScript.GameMode);
    }

    /// <summary>The adventure's node is a second door to the elder's adventure: no map, no mission, and no place in colour.</summary>
    [Fact]
    public void TheAdventuresNodeSetsOutAsTheEldersAdventureDoes()
    {
        using var village = Village.Visit(() => Village.Veteran());
        village.Talk(VillagerId.Elder, "Quests");
        village.Click($"Missions/{VO2MissionQuestId.Adventure}", "Accept");

        Assert.True(village.Screens.UIQuestHeroes.IsActiveInHierarchy);
        Assert.Null(village.Screens.QuestUI);
        Assert.Equal(
            (GameTypeToPlayId.Adventure, (byte[]?)null, VO2MissionQuestId.None, 0),
            (LoadingGameScript.GameMode, LoadingGameScript.XmlMapInBytes, LoadingGameScript.ZirureVaRavuCampaignQuestId,
                LoadingGameScript.TimesPlayedThisQuest));
        Assert.All(village.Screens.UIPartySlots, slot => Assert.True(IsGrey(slot)));
    }

    [Theory]
    [InlineData(VO2MissionQuestId.NarrowPass, "NarrowPass")]
    [InlineData(VO2MissionQuestId.None, "None")]
    [InlineData((VO2MissionQuestId)99, "99")]
    [InlineData(VO2MissionQuestId.DinerHall, "Dinning Halls")]
    [InlineData(VO2MissionQuestId.CastleOfDoom, "Videzi ro Zaze")]
    public void AMissionWithoutATitleIsCalledByItsName(VO2MissionQuestId mission, string title) =>
        Assert.Equal(title, DungeonQuestUI.GetProperNameForMission(mission));

    private static DungeonQuestUI Node(Village village, VO2MissionQuestId mission) =>
        village.Screens.UIQuestsMap.GetAllInDescendants<DungeonQuestUI>().Single(node => node.MissionId == mission);

    private static List<ConnectionDungeonPathUI> Trails(Village village) =>
        village.Screens.UIQuestsMap.GetAllInDescendants<ConnectionDungeonPathUI>();

    private static VO2MissionQuestId[] LitNodes(Village village) =>
        [.. village.Screens.UIQuestsMap.GetAllInDescendants<DungeonQuestUI>()
            .Where(node => OpacityOf(node.SceneObject) == 1).Select(node => node.MissionId).Order()];

    private static VO2MissionQuestId[] OpenMissions(Village village) =>
        [.. Enum.GetValues<VO2MissionQuestId>().Where(village.Screens.IsMissionAccesibleViaPAth).Order()];

    private static float OpacityOf(SceneObject control) =>
        control.Get<UIImage>()?.GetActiveState().Color.Value.A
        ?? control.Get<UIToolkitLayerAlpha>()?.ObjectAlpha
        ?? control.Require<Graphic>().Color.A;

    private static bool IsGrey(SceneObject slot) => slot.Require<Graphic>().Material is not null;

    private static string TextOf(SceneObject control) =>
        control.Get<UIText>()?.Text ?? control.Require<Label>().Text;
}
