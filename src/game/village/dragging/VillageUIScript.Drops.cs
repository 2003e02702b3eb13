using static RavenmoorSilverlight.UIDragAndDropType;

namespace RavenmoorSilverlight;

// What comes of a drag. Taps, buttons and the pad go through the same two dispatchers.
public sealed partial class VillageUIScript
{
    /// <summary>An icon was dropped on a slot. Selling and recruiting need no slot.</summary>
    /// <returns>False if the icon may not be dragged.</returns>
    public bool OnDragDropOperationFinished(UIDropIconScript? drop, UIDragIconScript? dragIcon)
    {
        if (dragIcon is { IsDragEnabled: false } or { IsEnabled: false })
            return false;

        switch (dragIcon?.DragId)
        {
            case DragHeroToPartySlots when drop is not null:
                drop.PlaceHero(dragIcon.HeroId);
                UpdateMyPartyIconsForAssembleParty(isClosingAssembly: false);
                break;
            case DragHeroToBrothel or DragHeroToCure or DragHeroToGravedigger or DragHeroToRest:
                drop?.PlaceHero(dragIcon.HeroId);
                break;
            case DragArtifactToSlot when drop is not null && dragIcon.PrefabRef is { } artifact:
                Equip(artifact, drop.SlotIndex);
                break;
            case DragPotionsToSlot when drop is not null && dragIcon.PrefabRef is { } potion:
                BuyPotion(potion.Require<MagicPower>(), drop.SlotIndex);
                break;
            case DragPotionOut:
                SellDroppedPotion(dragIcon);
                break;
            case DragPotToSkill when drop?.Get<UILearnPowerOrSkillSlot>()?.PrefabRef is { } power:
                SpendPotOn(power.Require<MagicPower>());
                break;
            case DragHeroToUnlockToMyParty when dragIcon.PrefabRef is { } hero:
                Recruit(hero);
                break;
        }

        return true;
    }

    /// <summary>A drag has ended, wherever that was. After a drop on a slot this comes second.</summary>
    public void OnDragFinished(UIDragIconScript dragIcon)
    {
        switch (dragIcon.DragId)
        {
            case DragArtifactOutFromInventoryBackToBlacksmith:
                Unequip(ItemUnder(dragIcon, SpecialPowerTypeId.Artifact));
                break;
            case DragPotionOut:
                if (dragIcon.PrefabRef is not null)
                    SellPotion(dragIcon);

                UpdateAlchemistInventorySlots();
                break;
            case DragOutFromCure or DragOutFromBrothel or DragOutFromRest:
                SlotAround(dragIcon)?.RemoveHero();
                break;
            case DragOutFromParty:
                SlotAround(dragIcon)?.RemoveHero();
                UpdateMyPartyIconsForAssembleParty(isClosingAssembly: false);
                break;
            case DragHeroToUnlockToMyParty:
                Log.Info("drag to unlock my party");
                break;
        }
    }

    /// <summary>Acts as if whatever the slot holds had been dragged out of it.</summary>
    internal void TakeOutOf(SceneObject slot)
    {
        if (slot.GetInDescendants<UIDragIconScript>() is { } icon)
            OnDragFinished(icon);
    }

    private static UIDropIconScript? SlotAround(UIDragIconScript icon) =>
        UIDragIconScript.FindInParents<UIDropIconScript>(icon.SceneObject);

    private static IEnumerable<UIDropIconScript> DropSlots(IEnumerable<SceneObject> row) =>
        row.Select(slot => slot.Require<UIDropIconScript>());

    private static void EmptyHeroSlots(SceneObject[] row)
    {
        foreach (var slot in DropSlots(row))
            slot.RemoveHero();
    }

    /// <summary>The heroes in a row of slots, from left to right. One who fills two slots is listed twice.</summary>
    private static List<PlayerProfileData.CheckpointHeroData> HeroesIn(SceneObject[] row) =>
        [.. DropSlots(row).SelectMany(slot => Profile.Heroes.Where(hero => hero.Id == slot.HeroId).Take(1))];

    private PlayerProfileData.CheckpointItemData? ItemUnder(UIDragIconScript icon, SpecialPowerTypeId type) =>
        SlotAround(icon) is { } slot ? SelectedHero?.ItemInSlot(type, slot.SlotIndex) : null;

    private UIDropIconScript? FirstFreeSlot(SceneObject[] row, SpecialPowerTypeId type) =>
        DropSlots(row).FirstOrDefault(slot => SelectedHero?.IsSlotFree(type, slot.SlotIndex) == true);

    /// <summary>Shows the selected hero's potions or artifacts, each on child 1 of its slot.</summary>
    private void ShowKit(SceneObject[] row, SpecialPowerTypeId type)
    {
        foreach (var (index, slot) in row.Index())
        {
            var (icon, item) = (slot.Children[1], SelectedHero?.ItemInSlot(type, index)?.Design());
            icon.IsActive = item is not null;
            icon.SetSprite(item?.Icon);
            icon.Require<UIDragIconScript>().PrefabRef = item?.SceneObject;
        }
    }
}
