using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// Choosing who goes on a mission, and setting out.
public sealed partial class VillageUIScript
{
    [Wired] public SceneObject UIQuestHeroes = null!;

    /// <summary>
    /// Four slots, each a picture with a drop slot. Child 0 is the receiving image, an icon of the kind
    /// <see cref="UIDragAndDropType.DragOutFromParty"/>.
    /// </summary>
    [Wired] public SceneObject[] UIPartySlots = null!;

    /// <summary>The map of a new profile's first mission.</summary>
    [Wired] public TextResource IntroMapToPlayAtStart = null!;

    /// <summary>The mission that has been accepted. An adventure has none.</summary>
    public DungeonQuestUI? QuestUI;

    private bool isSettingOut;

    /// <summary>How many slots a tap or the pad can fill. Dragging knows no limit.</summary>
    internal int PartyLimit => Math.Min(QuestUI?.MaxPlayers ?? int.MaxValue, UIPartySlots.Length);

    public void ShowAssembleParty()
    {
        ResetAssemblePartyIcons();
        ColourPartySlots(LoadingGameScript.GameMode == GameTypeToPlayId.Campaign ? QuestUI?.MaxPlayers ?? 0 : 0);
        OpenPopup(UIQuestHeroes);

        if (LoadingGameScript.IsCampaignType())
            SetPartyInitialDragStatus(UIDragAndDropType.DragHeroToPartySlots, shouldBeAlive: true);
        else
            DisablePartyDragging();
    }

    public void OnJoinCurrentMultiplayerGame() => ShowAssembleParty();

    public void CloseAssembleParty()
    {
        CloseService();
        ResetAssemblePartyIcons();
        UpdateMyPartyIconsForAssembleParty(isClosingAssembly: false);
    }

    public void ResetAssemblePartyIcons()
    {
        foreach (var slot in DropSlots(UIPartySlots))
        {
            slot.IsEnabled = true;
            slot.RemoveHero();
        }
    }

    /// <summary>
    /// Dims the heroes who have a slot, so that nobody is placed twice. The argument makes no difference.
    /// </summary>
    public void UpdateMyPartyIconsForAssembleParty(bool isClosingAssembly)
    {
        foreach (var slot in Strip)
            slot.Offer(alpha: 1, slot.DragIcon.ShouldBeEnabledForDrag);

        foreach (var hero in HeroesIn(UIPartySlots))
            DisableHeroToSelect(hero.Id);
    }

    public bool HasAtLeastOnePartyHero() => DropSlots(UIPartySlots).Any(slot => slot.HasHero);

    public void OnBeginTalkToElderStartMyQuest()
    {
        if (HasAtLeastOnePartyHero())
            SetOut(FadeAndLoadGame());
    }

    public IEnumerable<Wait> FadeAndLoadGame()
    {
        // Read before the fade, during which the slots could still be emptied.
        var party = LoadingGameScript.IsCampaignType() ? HeroesIn(UIPartySlots) : [];
        SteamLobbyManager.SetRichPresence("Loading...");
        foreach (var wait in BlackFade.UntilAtRest())
            yield return wait;

        MissionHandOver.Send(party);
        Scenes.Load(SceneNames.Game);
    }

    public void OnBeginIntroductionPlay() => SetOut(FadeAndLoadGameAsync());

    public IEnumerable<Wait> FadeAndLoadGameAsync()
    {
        var profile = Profile;
        foreach (var wait in BlackFade.UntilAtRest())
            yield return wait;

        Log.Info("FadeAndLoadGameAsync");
        var barbarian = profile.GetHero(ResourcePaths.Characters + CharacterId.Barbarian);
        MissionHandOver.Send(barbarian is null ? [] : [barbarian]);
        profile.PlayerIntroduction = true;
        profile.SaveToDisk();
        MissionHandOver.Choose(GameTypeToPlayId.Campaign, IntroMapToPlayAtStart, VO2MissionQuestId.Introduction);

        GameSoundtrack.Instance.State = GameSoundtrack.GameSoundStateId.NoMusic;
        GameSoundtrack.Instance.Stop();
        Scenes.Load(SceneNames.EnterCastleMovie);
    }

    /// <summary>A second press must not start the fade, or the load, again.</summary>
    private void SetOut(IEnumerable<Wait> departure)
    {
        if (isSettingOut)
            return;

        isSettingOut = true;
        BlackFade.FadeToBlack();
        Run(departure);
    }

    /// <summary>Shows the first slots in colour and greys the others.</summary>
    private void ColourPartySlots(int count)
    {
        foreach (var (index, slot) in DropSlots(UIPartySlots).Index())
            slot.SceneObject.SetMaterial(index < count ? null : slot.GrayscaleMaterial);
    }
}
