using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// The strip of the profile's heroes, the hero selected in it, and the party's purse.
public sealed partial class VillageUIScript
{
    private const float UnavailableHeroAlpha = 0.5f;

    /// <summary>Its child 0 holds the strip's slots.</summary>
    [Wired] public SceneObject UICharacterParty = null!;

    /// <summary>The strip: six objects, each with a <see cref="UIMyPartyCharacterSlot"/>.</summary>
    [Wired] public SceneObject[] UICharacterPartyCharacters = null!;

    /// <summary>The slot of the hero on whom the shops act. It starts as the first.</summary>
    [Wired] public SceneObject SelectPartyCharacter = null!;

    /// <summary>On a narrow screen its child 2 takes the strip's slots while a service is open.</summary>
    [Wired] public SceneObject IPadParty = null!;

    /// <summary>
    /// Carries the <see cref="CharacterProfileUIScript"/>. Children 0 and 1 have the states "Visible" and "Hiding", and
    /// start hidden.
    /// </summary>
    [Wired] public SceneObject UICharacterProfile = null!;
    [Wired] public SceneObject UIGoldText = null!;
    [Wired] public SceneObject UIMagicPotsText = null!;

    internal CheckpointHeroData? SelectedHero => HeroIn(SelectedSlot);

    private UIMyPartyCharacterSlot SelectedSlot => SelectPartyCharacter.Require<UIMyPartyCharacterSlot>();

    internal UIMyPartyCharacterSlot[] Strip =>
        field ??= [.. UICharacterPartyCharacters.Select(slot => slot.Require<UIMyPartyCharacterSlot>())];

    /// <summary>A hero from another version of the game has no template: he stays in the profile, unseen.</summary>
    private static List<CheckpointHeroData> KnownHeroes => Profile.Heroes.FindAll(hero => hero.Template is not null);

    private CharacterProfileUIScript ProfilePanel => UICharacterProfile.Require<CharacterProfileUIScript>();

    public void UpdateGoldandPots()
    {
        UIGoldText.SetText($"{Profile.Gold}");
        UIMagicPotsText.SetText($"{Profile.MagicPots}");
    }

    public void UpdatePartyFromCheckpointData()
    {
        var heroes = KnownHeroes;
        foreach (var (index, slot) in Strip.Index())
            slot.Show(heroes.ElementAtOrDefault(index));
    }

    public void ShowPartySlotsWithEmptyPositions()
    {
        var count = KnownHeroes.Count;
        foreach (var (index, slot) in UICharacterPartyCharacters.Index())
            slot.IsActive = index < count;
    }

    /// <summary>
    /// Says what dragging a hero out of the strip means, and who may be dragged. Null asks for neither.
    /// </summary>
    public void SetPartyInitialDragStatus(UIDragAndDropType id, bool? shouldBeAlive = null, bool? poisonStatus = null)
    {
        foreach (var slot in Strip)
        {
            var icon = slot.DragIcon;
            icon.IsEnabled = false;
            if (!slot.SceneObject.IsActive)
                continue;

            icon.DragId = id;
            icon.IsEnabled = icon.ShouldBeEnabledForDrag = id != UIDragAndDropType.DisabledDrag
                && HeroIn(slot) is { } hero
                && shouldBeAlive != hero.IsDead
                && poisonStatus != !hero.IsPoisoned;
        }
    }

    public void ClearHeroListToSelect()
    {
        foreach (var slot in Strip)
            slot.Offer(alpha: 1, canBeDragged: true);
    }

    public void DisableHeroToSelect(string? disableHeroId)
    {
        foreach (var slot in Strip.Where(slot => slot.DragIcon.HeroId == disableHeroId))
            slot.Offer(UnavailableHeroAlpha, canBeDragged: false);
    }

    public void SetIPadParty()
    {
        IPadParty.IsActive = IsIPadScreen();
        if (IsIPadScreen())
            MoveStripTo(IPadParty.Children[2]);
    }

    /// <summary>Asks where the strip is and not how wide the window is, which may have changed since.</summary>
    public void RevokeIpadParty()
    {
        if (SelectPartyCharacter.IsWithin(IPadParty))
            MoveStripTo(UICharacterParty.Children[0]);
    }

    public void ChangeSelectedHeroFromPartySlot(int slotIndex)
    {
        ShowSelectionGlow(false);
        SelectPartyCharacter = UICharacterPartyCharacters[slotIndex];
        ShowSelectionGlow(true);

        if (UIAlchemistPotions.IsActiveInHierarchy)
            UpdateAlchemistInventorySlots();
        else if (UIMagicianPowers.IsActiveInHierarchy)
            ShowPowersOfSelectedHero();
        else if (UIBlacksmithArtifacts.IsActiveInHierarchy)
            UpdateArtifactsInventorySlots();
    }

    public void ShowCharacterInfo(int slotIndex)
    {
        if (ResourceLibrary.LoadTemplate(Strip[slotIndex].DragIcon.HeroId) is not { } template)
            return;

        UICharacterProfile.Children[0].TransitionTo(PopupStates.Visible);
        UICharacterProfile.Children[1].TransitionTo(PopupStates.Visible);
        ProfilePanel.UpdateFrom(template);
        ProfilePanel.OnShow(template);
        ShowSelectionGlow(true);
    }

    public void HideCharacterInfo()
    {
        UICharacterProfile.Children[0].Dismiss();
        UICharacterProfile.Children[1].Dismiss();
        ProfilePanel.OnHide();
        ShowSelectionGlow(false);
    }

    public bool IsCharacterProfileVisible() =>
        UICharacterProfile is { IsActiveInHierarchy: true, Children: [var panel, ..] }
        && (panel.IsActive || panel.HasRunningTransition());

    public CheckpointHeroData? GetActivePartyCharacterCheckpoingData() => SelectedHero;

    public CheckpointHeroData? GetPartyCharacterCheckpoingData(int index) => HeroIn(Strip[index]);

    /// <summary>The slot that shows the hero, if any. A hero without an id shows in none.</summary>
    public UIMyPartyCharacterSlot? GetPartySlotForHero(string? id) =>
        id is null ? null : Array.Find(Strip, slot => slot.DragIcon.HeroId == id);

    public int GetMaxCharacterPartySlotIndex() =>
        Math.Max(Array.FindLastIndex(UICharacterPartyCharacters, slot => slot.IsActiveInHierarchy), 0);

    public int GetActiveCharacterPartySlotIndex() =>
        Math.Max(Array.IndexOf(UICharacterPartyCharacters, SelectPartyCharacter), 0);

    public bool IsHeroUnlocked(string id) => Profile.GetHero(id) is not null;

    internal void ShowSelectionGlow(bool isShown) => SelectedSlot.Glow.SceneObject.IsActive = isShown;

    /// <summary>A tap puts a hero in the open popup's first free slot, or else selects him.</summary>
    internal void OnHeroTapped(UIMyPartyCharacterSlot hero)
    {
        if (OpenHeroSlots() is { } slots)
        {
            if (DropSlots(slots).FirstOrDefault(slot => !slot.HasHero) is { } free)
                OnDragDropOperationFinished(free, hero.DragIcon);

            return;
        }

        ChangeSelectedHeroFromPartySlot(hero.SlotIndex);
        SceneObject[] shops = [UIMagicianPowers, UIBlacksmithArtifacts, UIAlchemistPotions];
        if (!shops.Any(shop => shop.IsActiveInHierarchy))
            ShowCharacterInfo(hero.SlotIndex);
    }

    private static CheckpointHeroData? HeroIn(UIMyPartyCharacterSlot slot) =>
        slot.DragIcon.HeroId is { } id ? Profile.GetHero(id) : null;

    private IEnumerable<SceneObject>? OpenHeroSlots() =>
        UIQuestHeroes.IsActiveInHierarchy ? UIPartySlots.Take(PartyLimit)
        : UIBrothelFun.IsActiveInHierarchy ? UIBrothelSlots
        : UIGravediggerRessurect.IsActiveInHierarchy ? UIGraveSlots
        : null;

    private void DisablePartyDragging() => SetPartyInitialDragStatus(UIDragAndDropType.DisabledDrag);

    private void SelectFirstHero()
    {
        ShowSelectionGlow(false);
        SelectPartyCharacter = UICharacterPartyCharacters[0];
    }

    private void MoveStripTo(SceneObject parent)
    {
        foreach (var slot in UICharacterPartyCharacters)
        {
            slot.SetParent(parent);
            slot.LocalScale = Vector3.One;
        }
    }
}
