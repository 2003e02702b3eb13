namespace RavenmoorSilverlight;

/// <summary>
/// The way to use the village without dragging: tap a slot, then press the popup's button. It keeps each popup's
/// selection, holds the frame around it, and answers the buttons that have no other owner.
/// </summary>
public sealed class TouchController : SingletonComponent<TouchController>
{
    public SceneObject? SelectedMagicianPower;
    public SceneObject? SelectedAlchemistSlot;
    public SceneObject? SelectedBlacksmithSlot;
    public SceneObject? BagSelectedSlot;
    public SceneObject? SelectedTavernSlot;

    // The captions of the three shops' action buttons.
    [Wired] public SceneObject BlacksmithButtonText = null!;
    [Wired] public SceneObject AlchemistButtonText = null!;
    [Wired] public SceneObject MagicianButtonText = null!;

    private static MenuControllerPad Menu => MenuControllerPad.Instance;

    private static VillageUIScript Village => Menu.VillageRef;

    public void SetText(SceneObject control, string text) => control.SetText(text);

    public void SetNormalState(SceneObject control) => control.SetState(ControlStates.Normal);

    public void SetDisabledState(SceneObject control) => control.SetState(ControlStates.Disabled);

    public void OnClickPlay() => Menu.ShowProfileSlots();

    // The scene binds these five buttons to their targets directly.
    public void OnClickOptions() { }

    public void OnClickCredits() { }

    public void OnClickProfile1() { }

    public void OnClickProfile2() { }

    public void OnClickProfile3() { }

    public void LeaveVillage() => Run(Village.OnExitVillage());

    public void KickPlayerInAssemblePartySlot(int slot) => Village.TakeOutOf(Village.UIPartySlots[slot]);

    public void KickPlayerInBrothelPartySlot(int slot) => Village.TakeOutOf(Village.UIBrothelSlots[slot]);

    public void KickPlayerInGraveyardPartySlot(int slot) => Village.TakeOutOf(Village.UIGraveSlots[slot]);

    /// <summary>Only selects the card: the tavern's button recruits.</summary>
    public void UnlockTavernHero(int slot)
    {
        var card = Village.UITavernHeroSlots[slot];
        if (card == SelectedTavernSlot)
            return;

        SelectedTavernSlot = card;
        VillageUIScript.DescribeIconIn(card);
    }

    public void PlayCurrentQuest() => Village.OnBeginTalkToElderStartMyQuest();

    protected override void OnFrame()
    {
        if (Village.UIAlchemistPotions.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(Menu.AlchemistSelector, SelectedAlchemistSlot);

        if (Village.UIMagicianPowers.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(Menu.MagicianSelector, SelectedMagicianPower);

        if (Village.UIBagInventory.IsActiveInHierarchy)
            SelectionFrame.PlaceBehind(Menu.BagArtifactsSelector, BagSelectedSlot, SelectionFrame.GreatGrandparent);

        if (Village.UITavernHeroes.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(Menu.TavernSelector, SelectedTavernSlot);

        if (Village.UIBlacksmithArtifacts.IsActiveInHierarchy)
            SelectionFrame.PlaceOver(Menu.BlacksmithSelector, SelectedBlacksmithSlot, SelectionFrame.GreatGrandparent);
    }
}
