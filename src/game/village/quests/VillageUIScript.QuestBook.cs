using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// The elder's book: a map of missions joined by paths, on which the party's marker chooses the next one.
public sealed partial class VillageUIScript
{
    private const float UnreachedAlpha = 0.5f;

    [Wired] public SceneObject UIQuestbook = null!;

    /// <summary>
    /// Child 0 holds the paths, each a <see cref="ConnectionDungeonPathUI"/>. The other children are the nodes, each a
    /// <see cref="DungeonQuestUI"/>.
    /// </summary>
    [Wired] public SceneObject UIQuestsMap = null!;

    /// <summary>The party's marker. It becomes the child of its node, and must catch no pointer.</summary>
    [Wired] public SceneObject PartyLocationUI = null!;
    [Wired] public DungeonQuestUI IntroductionQuestUI = null!;
    [Wired] public SceneObject QuestTitleUI = null!;
    [Wired] public SceneObject QuestDescriptionUI = null!;

    // The book's two tabs. Opening the second empties it.
    [Wired] public SceneObject QuestsCampaignContent = null!;
    [Wired] public SceneObject QuestsCustomContent = null!;

    // Two containers that must exist, although no button leads to them.
    [Wired] public SceneObject UIQuestConfirmReplayLevel = null!;
    [Wired] public SceneObject UIQuestSingleScenarios = null!;

    /// <summary>The node on which the party stands.</summary>
    internal DungeonQuestUI? PartyNode => Nodes.LastOrDefault(node => node.MissionId == Profile.PartyLocation);

    private DungeonQuestUI? NodeToAccept => Nodes.FirstOrDefault(node => node.MissionId == Profile.PartyLocation);

    private IEnumerable<DungeonQuestUI> Nodes =>
        UIQuestsMap.Children.Select(child => child.Get<DungeonQuestUI>()).OfType<DungeonQuestUI>();

    private IEnumerable<ConnectionDungeonPathUI> Paths =>
        UIQuestsMap.Children[0].Children.Select(child => child.Get<ConnectionDungeonPathUI>())
            .OfType<ConnectionDungeonPathUI>();

    private IEnumerable<ConnectionDungeonPathUI> OpenPaths =>
        Paths.Where(path => path.DungeonsConnecting.Any(node => node.IsTestMap || IsMissionCompleted(node.MissionId)));

    public bool IsMissionCompleted(VO2MissionQuestId id) => Profile.GetCompletedMissionData(id) is not null;

    /// <summary>A mission can be played once it shares a path with a completed one.</summary>
    public bool IsMissionAccesibleViaPAth(VO2MissionQuestId id) =>
        id == VO2MissionQuestId.Introduction
        || Nodes.Any(node => node.MissionId == id && node.IsTestMap)
        || OpenPaths.Any(path => path.DungeonsConnecting.Any(node => node.MissionId == id));

    public void OnBeginTalkToElderQuest()
    {
        if (!TryBeginService(VillagerId.Elder))
            return;

        EnableNodes(true);
        SetPartyInitialDragStatus(UIDragAndDropType.DragHeroToPartySlots, shouldBeAlive: false);
        MovePartyToMission(Profile.PartyLocation);
        UpdateMapSquaresInQuestbook();
        OpenPopup(UIQuestbook);
    }

    public void OnCloseQuestbook()
    {
        CloseService();
        EnableNodes(false);
    }

    public void OnCloseQuestSingleSceneratios() => CloseService();

    public void UpdateQuestsUIMap() => EnableNodes(true);

    /// <summary>Lights the open paths and their nodes, and dims the rest.</summary>
    public void UpdateMapSquaresInQuestbook()
    {
        List<ConnectionDungeonPathUI> litPaths = Profile.CompleteMissions is [] ? [] : [.. OpenPaths];
        List<DungeonQuestUI> litNodes = Profile.CompleteMissions is []
            ? [IntroductionQuestUI]
            : [.. litPaths.SelectMany(path => path.DungeonsConnecting)];

        foreach (var path in Paths)
        {
            foreach (var piece in path.SceneObject.Children)
                piece.SetOpacity(litPaths.Contains(path) ? 1 : UnreachedAlpha);
        }

        foreach (var node in Nodes)
            node.SceneObject.SetOpacity(litNodes.Contains(node) ? 1 : UnreachedAlpha);
    }

    /// <summary>
    /// Puts the marker on a mission and describes it. The profile's location is the caller's to change.
    /// </summary>
    public void MovePartyToMission(VO2MissionQuestId id)
    {
        if (Nodes.LastOrDefault(node => node.MissionId == id) is not { } node)
            return;

        PartyLocationUI.SetParent(node.SceneObject, keepWorldPlacement: false);
        PartyLocationUI.LocalScale = Vector3.One;
        PartyLocationUI.Rect.AnchoredPosition = Vector2.Zero;
        node.OnPointerEnterManual();
    }

    public void OnBeginTalkToElderQuest_AcceptQuest() => NodeToAccept?.AcceptQuest();

    /// <summary>Whether the book's accept button would lead anywhere.</summary>
    public bool CanAcceptQuest() => NodeToAccept?.CanBeAccepted() == true;

    public void OnBeginTalkToElderSelectedMap(DungeonQuestUI mission)
    {
        var timesPlayed = Profile.GetCompletedMissionData(mission.MissionId)?.TimesCompleted ?? 0;
        MissionHandOver.Choose(GameTypeToPlayId.Campaign, mission.MapAsset, mission.MissionId, timesPlayed);
        QuestUI = mission;
        Run(CloseQuestBookAndShowAssembleParty());
    }

    public void OnElderConfirmShowAdventure()
    {
        ChooseAdventure();
        Run(CloseQuestBookAndShowAssembleParty());
    }

    public IEnumerable<Wait> CloseQuestBookAndShowAssembleParty() => TurnPage(toBook: false, ShowAssembleParty);

    public IEnumerable<Wait> CloseQuestBookAndShowConfirmReplayLevel() =>
        TurnPage(toBook: false, () => OpenPopup(UIQuestConfirmReplayLevel));

    public IEnumerable<Wait> CloseConfirmReplayLevelAndShowQuestbook() =>
        TurnPage(toBook: true, () => OpenPopup(UIQuestbook));

    public void AcceptReplayLevel() => Run(CloseQuestBookAndShowAssembleParty());

    public void DeclineReplayLevel() => Run(CloseConfirmReplayLevelAndShowQuestbook());

    public void OnBeginTalkToElderGoodbye()
    {
        HideButtons(VillagerId.Elder);
        ConversationWithElderAdventureButtons?.IsActive = false;
    }

    public void OnBeginTalkToElderAdvice()
    {
        OnBeginTalkToElderGoodbye();
        Say(VillagerId.Elder, Npc(VillagerId.Elder).GetAlternativeLine());
    }

    public void OnBeginTalkToElderAdventure()
    {
        OnBeginTalkToElderGoodbye();
        ChooseAdventure();
        ShowAssembleParty();
    }

    public void OnBeginTalkToElderShowCampaignMaps() =>
        (QuestsCustomContent.IsActive, QuestsCampaignContent.IsActive) = (false, true);

    public void OnBeginTalkToElderShowCustomMaps()
    {
        (QuestsCustomContent.IsActive, QuestsCampaignContent.IsActive) = (true, false);
        UIHelpers.DestroyChildren(QuestsCustomContent);
    }

    // The book lists no single scenarios.
    public void OnBeginTalkToElderShowScenarios() { }

    public void ShowNextPageScenarios() { }

    public void ShowPreviousPageScenartions() { }

    public void UpdateRealmtimeSingleScenerations() { }

    private void ChooseAdventure()
    {
        MissionHandOver.Choose(GameTypeToPlayId.Adventure, map: null);
        QuestUI = null;
    }

    private void EnableNodes(bool isEnabled)
    {
        foreach (var node in Nodes)
            node.IsEnabled = isEnabled;
    }

    /// <summary>Hides the frame but not its backdrop, and opens the next popup once the frame has gone.</summary>
    private IEnumerable<Wait> TurnPage(bool toBook, Action openNext)
    {
        EnableNodes(toBook);
        TooltipUI.Hide();
        PopupAnimator.Dismiss();
        yield return Wait.Seconds(PopupSwitchDelay);
        openNext();
    }
}
