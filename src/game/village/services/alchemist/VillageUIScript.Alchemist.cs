namespace RavenmoorSilverlight;

// The alchemist sells potions, and buys them back for half their price.
public sealed partial class VillageUIScript
{
    [Wired] public SceneObject UIAlchemistPotions = null!;

    /// <summary>
    /// The shelf, in rows of three. Each slot has a <see cref="UIPotionSlot"/> and, below it, an icon of the kind
    /// <see cref="UIDragAndDropType.DragPotionsToSlot"/> whose potion and picture the scene sets.
    /// </summary>
    [Wired] public SceneObject[] UIPotionSlots = null!;

    /// <summary>
    /// The selected hero's two slots, each with a selling <see cref="UIPotionSlot"/> and a drop slot. Child 0 is the
    /// frame, and child 1 the receiving image, an icon of the kind <see cref="UIDragAndDropType.DragPotionOut"/>.
    /// </summary>
    [Wired] public SceneObject[] UIMyPotionSlots = null!;
    [Wired] public SceneObject UIAlchemistCure = null!;

    /// <summary>Built like <see cref="UIPartySlots"/>, with <see cref="UIDragAndDropType.DragOutFromCure"/>.</summary>
    public SceneObject[] UICureSlots = [];
    public SoundClip? BuyPotionSound;

    public void OnBeginTalkToAlchemistPotions()
    {
        if (!TryBeginService(VillagerId.Alchemist))
            return;

        UpdateAlchemistInventorySlots();
        OpenPopup(UIAlchemistPotions);
        ShowSelectionGlow(true);
        UIPotionSlots[0].Require<UIPotionSlot>().Select();
    }

    public void OnBeginTalkToAlchemistPotions_selected() =>
        Touch.SelectedAlchemistSlot?.Require<UIPotionSlot>().BuyOrSell();

    public void OnCloseAlchemistPotions() => CloseService();

    /// <summary>A sale needs a potion in the chosen slot of the belt, and a purchase a free one.</summary>
    public bool CanTradeSelectedPotion() => Touch.SelectedAlchemistSlot?.Get<UIPotionSlot>() is { } slot
        && (slot.IsSellSlot
            ? slot.SceneObject.Children[1].IsActive
            : FirstFreeSlot(UIMyPotionSlots, SpecialPowerTypeId.Potion) is not null);

    public void OnBeginTalkToAlchemistGoodbye() => HideButtons(VillagerId.Alchemist);

    public void OnBeginTalkToAlchemistCure()
    {
        HideButtons(VillagerId.Alchemist);
        OpenPopup(UIAlchemistCure);
        SetPartyInitialDragStatus(UIDragAndDropType.DragHeroToCure, shouldBeAlive: false);
        EmptyHeroSlots(UICureSlots);
    }

    /// <summary>The cure changes nothing.</summary>
    public void OnAlchemistAcceptCure() { }

    /// <summary>The cure moves no strip and selects no hero, so there is less to undo than elsewhere.</summary>
    public void OnCloseAlchemistCure()
    {
        CloseFrame();
        DisablePartyDragging();
    }

    public void UpdateAlchemistInventorySlots()
    {
        foreach (var (index, slot) in UIMyPotionSlots.Index())
        {
            var isUsable = SelectedHero?.HasSlot(SpecialPowerTypeId.Potion, index) == true;
            slot.IsActive = true;
            slot.Children[0].SetMaterial(isUsable ? null : slot.Require<UIDropIconScript>().GrayscaleMaterial);
        }

        ShowKit(UIMyPotionSlots, SpecialPowerTypeId.Potion);

        // A drag describes what it carries; once it is over, the card goes back to the slot that is highlighted.
        if (Touch.SelectedAlchemistSlot is { } selected)
            DescribeIconIn(selected);
    }

    /// <summary>Buys a potion from the shelf into the hero's first free slot, if he has one.</summary>
    internal void BuyFromShelf(UIDragIconScript? potion) =>
        OnDragDropOperationFinished(FirstFreeSlot(UIMyPotionSlots, SpecialPowerTypeId.Potion), potion);

    private void BuyPotion(MagicPower potion, int slot)
    {
        if (Profile.Gold < potion.Gold)
        {
            OnCloseAlchemistPotions();
            Refuse(VillagerId.Alchemist, "You don't have enough gold friend.");
            return;
        }

        if (SelectedHero is { } hero && hero.IsSlotFree(SpecialPowerTypeId.Potion, slot))
        {
            hero.Give(potion.Name, slot);
            Settle(gold: -potion.Gold);
            Play(BuyPotionSound);
        }
        else
        {
            Play(BuzzerSound);
        }

        UpdateAlchemistInventorySlots();
    }

    private void SellDroppedPotion(UIDragIconScript icon)
    {
        if (SellPotion(icon))
            Play(BuyPotionSound);

        UpdateAlchemistInventorySlots();

        // The end of the same drag is still to come, and must find nothing to sell.
        icon.PrefabRef = null;
    }

    private bool SellPotion(UIDragIconScript icon)
    {
        if (ItemUnder(icon, SpecialPowerTypeId.Potion) is not { } item || item.Design() is not { } potion)
        {
            Log.Info("Failed to find potion to remove from inventory");
            return false;
        }

        SelectedHero?.Items.Remove(item);
        Settle(gold: potion.Gold / 2);
        return true;
    }
}
