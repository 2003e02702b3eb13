using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// A crafted artifact belongs to the party: one hero at a time may wear it, and he wears one of each kind at most.
public sealed partial class VillageUIScript
{
    private const int ArtifactsPerPage = 9;

    [Wired] public SceneObject UIBlacksmithArtifacts = null!;

    /// <summary>The templates of the artifacts that can be crafted, in the shop's order.</summary>
    [Wired] public SceneObject[] UIBlacksmithCraftableArtifactsList = null!;

    /// <summary>One <see cref="UIArtifactSlot"/> for each of them, in rows of three.</summary>
    [Wired] public SceneObject[] UIArtifactSlots = null!;

    /// <summary>
    /// The selected hero's two slots, each with a selling <see cref="UIArtifactSlot"/> and a drop slot. Child 1 is the
    /// receiving image, an icon of the kind
    /// <see cref="UIDragAndDropType.DragArtifactOutFromInventoryBackToBlacksmith"/>.
    /// </summary>
    [Wired] public SceneObject[] UIMyArtifactSlots = null!;

    /// <summary>The popup shows every artifact, whatever the page.</summary>
    public int UIBlacksmithPageIndex;
    public SoundClip? EquipArtifactSound;

    public void OnBeginTalkToBlacksmithBuyArtifacts()
    {
        if (!TryBeginService(VillagerId.Blacksmith))
            return;

        OpenPopup(UIBlacksmithArtifacts);
        UpdateArtifactsInventorySlots();
        ShowSelectionGlow(true);
        UIArtifactSlots[0].Require<UIArtifactSlot>().Select();
    }

    public void OnBeginTalkToBlacksmithBuyArtifacts_Selected() =>
        Touch.SelectedBlacksmithSlot?.Require<UIArtifactSlot>().CraftEquipUnequip();

    public void OnCloseBlacksmithArtifacts() => CloseService();

    public void OnBeginTalkToBlacksmithGoodbye() => HideButtons(VillagerId.Blacksmith);

    /// <summary>Asks about the selected hero, whichever hero is named.</summary>
    public bool DoesHeroHaveAnotherEquipmentTypeOf(EquipmentTypeId newItemType, string? heroId) =>
        SelectedHero?.Wears(newItemType) == true;

    public void UpdateArtifactsInventorySlots()
    {
        ShowKit(UIMyArtifactSlots, SpecialPowerTypeId.Artifact);
        foreach (var (slot, template) in UIArtifactSlots.Zip(UIBlacksmithCraftableArtifactsList))
        {
            var artifact = template.Require<MagicPower>();
            slot.Require<UIArtifactSlot>().Show(artifact, CanEquip(artifact), ObjectionTo(artifact));
        }
    }

    public void BlacksmithShowNextPage()
    {
        if (CrafterArtifacts().Count >= ArtifactsPerPage * (UIBlacksmithPageIndex + 1))
            UIBlacksmithPageIndex++;

        UpdateArtifactsInventorySlots();
    }

    public void BlacksmithShowPreviousPage()
    {
        UIBlacksmithPageIndex = Math.Max(UIBlacksmithPageIndex - 1, 0);
        UpdateArtifactsInventorySlots();
    }

    /// <summary>Puts an artifact in the selected hero's first free slot, if he has one and may wear it.</summary>
    internal void EquipInFreeSlot(SceneObject artifact)
    {
        if (CanEquip(artifact.Require<MagicPower>())
            && FirstFreeSlot(UIMyArtifactSlots, SpecialPowerTypeId.Artifact) is { } slot)
        {
            Equip(artifact, slot.SlotIndex);
        }
    }

    internal void TakeOff(SceneObject artifact)
    {
        Play(EquipArtifactSound);
        Unequip(SelectedHero?.ItemNamed(artifact.Name));
    }

    private bool CanEquip(MagicPower artifact) =>
        IsCrafted(artifact.SceneObject)
        && ObjectionTo(artifact) is null
        && SelectedHero is { } hero
        && artifact.CanBeLearnedByHero(hero.Id);

    private string? ObjectionTo(MagicPower artifact)
    {
        if (Profile.Heroes.FindLast(hero => hero.ItemNamed(artifact.Name) is not null) is { } holder)
            return Markup.Bad("Equiped by " + holder.Template?.DisplayName);

        var kind = artifact.EquipmentType;
        return kind != EquipmentTypeId.None && DoesHeroHaveAnotherEquipmentTypeOf(kind, SelectedHero?.Id)
            ? Markup.Bad("Cannot equip multiple items of same type")
            : null;
    }

    /// <summary>Whatever the slot held goes back to the blacksmith.</summary>
    private void Equip(SceneObject artifact, int slot)
    {
        if (SelectedHero is { } hero && hero.HasSlot(SpecialPowerTypeId.Artifact, slot))
        {
            if (hero.ItemInSlot(SpecialPowerTypeId.Artifact, slot) is { } worn)
                (worn.Id, worn.Count) = (artifact.Name, 1);
            else
                hero.Give(artifact.Name, slot);

            Play(EquipArtifactSound);
            Profile.SaveToDisk();
        }

        UpdateArtifactsInventorySlots();
    }

    private void Unequip(CheckpointItemData? item)
    {
        if (item is null)
            return;

        SelectedHero?.Items.Remove(item);
        Profile.SaveToDisk();
        UpdateArtifactsInventorySlots();
    }
}
