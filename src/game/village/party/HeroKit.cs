using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>
/// What a stored hero carries, as the shops see it. An item from another version of the game has no template: it is
/// passed over, and stays in the profile.
/// </summary>
internal static class HeroKit
{
    public static MagicPower? Design(this CheckpointItemData item) =>
        MagicPower.LoadTemplate(item.Id)?.Get<MagicPower>();

    public static CheckpointItemData? ItemInSlot(this CheckpointHeroData hero, SpecialPowerTypeId type, int slot) =>
        hero.Items.Find(item => item.SlotIndex == slot && item.Design()?.Type == type);

    public static CheckpointItemData? ItemNamed(this CheckpointHeroData hero, string id) =>
        hero.Items.Find(item => item.Id == id);

    public static bool Wears(this CheckpointHeroData hero, EquipmentTypeId type) =>
        hero.Items.Exists(item => item.Design()?.EquipmentType == type);

    public static void Give(this CheckpointHeroData hero, string id, int slot) =>
        hero.Items.Add(new CheckpointItemData { Id = id, SlotIndex = slot, Count = 1 });

    /// <summary>Whether the hero has a potion or artifact slot of that number at all.</summary>
    public static bool HasSlot(this CheckpointHeroData hero, SpecialPowerTypeId type, int slot) =>
        hero.Template is { } design
        && slot >= 0
        && slot < (type == SpecialPowerTypeId.Potion ? design.MaxPotions : design.MaxArtifacts);

    public static bool IsSlotFree(this CheckpointHeroData hero, SpecialPowerTypeId type, int slot) =>
        hero.HasSlot(type, slot) && hero.ItemInSlot(type, slot) is null;

    public static void RestoreHealth(this CheckpointHeroData hero) => hero.Health = hero.Template?.Life ?? hero.Health;
}
