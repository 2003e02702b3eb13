/*
 * Sells potions by drag and drop. A drop goes through SellPotion, which checks slot and price,
 * then TryGivePotion, which swaps the new potion in; only then is gold taken. The slots are
 * redrawn from the hero's items after each drop, including a refused one.
 */
namespace RavenmoorSilverlight;

// The goblin's stall, where gold found in this dungeon buys potions.
public sealed partial class NewGameUIScript
{
    [Wired] public SceneObject GoblinShop = null!;

    /// <summary>The selected hero's potion slots. The first child of each is its picture.</summary>
    public List<SceneObject> UIMyPotionSlots = [];
    public SoundClip? BuyPotionSound;
    public SoundClip? BuzzerSound;

    public void ShowGoblinShop()
    {
        // Must come before the stall is made visible, because CloseContainers hides the stall
        // along with the map page.
        CloseContainers();
        GoblinShop.SetVisible(true);
        UpdateMyPotionInventorySlots();
        TransitionPopup(PopupStates.Visible);
    }

    public void CloseGoblinShop() => TransitionPopup(PopupStates.Hiding);

    public void OnDragDropOperationFinished(UIDropIconScript drop, UIDragIconScript dragIcon)
    {
        if (dragIcon is { DragId: UIDragAndDropType.DragPotionsToSlot, PrefabRef: { } potion }
            && InputScript.Singleton.SelectedHero is { } hero)
            SellPotion(potion, hero, drop.SlotIndex);

        UpdateMyPotionInventorySlots();
    }

    public void UpdateMyPotionInventorySlots()
    {
        var hero = InputScript.Singleton.SelectedHero;
        foreach (var (index, slot) in UIMyPotionSlots.Index())
        {
            // Without a selected hero the comparison with null is false, so the slots are all
            // hidden.
            slot.IsActive = index < hero?.Data.MaxPotions;
            var icon = slot.Children[0];
            var potion = PotionIn(hero, index);
            icon.IsActive = potion is not null && !IsSpent(potion);
            if (potion is null)
                continue;

            // A potion that is consumed but still activated keeps its place, shown with the empty
            // icon.
            icon.Require<Picture>().Sprite = potion.IsConsumed ? potion.Power.IconEmpty : potion.Power.Icon;
            icon.Require<UIDragIconScript>().PrefabRef = potion.Power.SceneObject;
        }
    }

    private static ItemHolder? PotionIn(MapObject? hero, int slot) =>
        hero?.Items.Find(item => item.Power.Type == SpecialPowerTypeId.Potion && item.SlotIndex == slot);

    /// <summary>Drunk, and no longer at work.</summary>
    private static bool IsSpent(ItemHolder potion) => potion is { IsConsumed: true, IsActivated: false };

    private static bool TryGivePotion(SceneObject template, MapObject hero, int slot)
    {
        // Expects the slot to be empty or to hold a spent potion, which SellPotion has checked.
        // The spent one leaves the list before the new one is made, is destroyed only on success,
        // and is put back if none could be made.
        var spent = PotionIn(hero, slot);
        if (spent is not null)
            hero.Items.Remove(spent);

        var bought = AppSupportFunctions.CreateHolderPower(template.Name, hero);
        bought?.SlotIndex = slot;
        if (bought is not null)
            spent?.Power.SceneObject.Destroy();
        else if (spent is not null)
            hero.Items.Add(spent);
        return bought is not null;
    }

    private void SellPotion(SceneObject template, MapObject hero, int slot)
    {
        // Slots count from 0, so a hero with MaxPotions 2 can fill 0 and 1. A potion not yet spent
        // blocks its slot, and the refusal makes no sound.
        if (slot >= hero.MaxPotions || (PotionIn(hero, slot) is { } held && !IsSpent(held)))
            return;

        var price = template.Require<MagicPower>().Gold;
        // Gold equal to the price is enough: 50 against a price of 50 buys the potion and leaves
        // 0.
        if (AppData.Session.GoldEarned < price)
        {
            SoundFxPlayerScript.Instance.Play(BuzzerSound);
            return;
        }

        if (!TryGivePotion(template, hero, slot))
            return;

        AppData.Session.GoldEarned -= price;
        SoundFxPlayerScript.Instance.Play(BuyPotionSound);
        AppSupportFunctions.UpdateGoldAndPotsUI();
        new UpdateSpellBarEvent(hero.PrefabInstanceRef).Queue();
    }
}
