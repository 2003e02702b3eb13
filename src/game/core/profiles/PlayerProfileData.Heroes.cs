/*
 * Keeps the profile's heroes in step with the dungeon and with the item templates. A hero joins by
 * template path, and after play UpdateHeroFrom writes his condition and items back over the stored
 * record. GameSettings.LoadFromDisk calls ClearFixProblems on each filled slot after reading the
 * file, and MayKeep then judges every item of a hero whose template still exists. Both ways leave
 * alone an item whose template cannot be found.
 */
namespace RavenmoorSilverlight;

public sealed partial class PlayerProfileData
{
    public CheckpointHeroData? GetHero(string id) => Heroes.Find(hero => hero.Id == id);

    public bool IsPowerEquipedByAnyHero(string id) => Heroes.Exists(hero => hero.Items.Exists(item => item.Id == id));

    /// <summary>
    /// A path without a template still adds the hero, with Health 0. Duplicates are not checked:
    /// GetHero would return the first, while UpdateHeroFrom would write to both.
    /// </summary>
    public void AddHero(string path) =>
        Heroes.Add(new CheckpointHeroData { Id = path, Health = MapObjectDataScript.OfTemplate(path)?.Life ?? 0 });

    /// <summary>Copies a hero in the dungeon back into the profile. The caller saves it.</summary>
    public void UpdateHeroFrom(MapObject mapObject)
    {
        if (mapObject.IsStandIn)
            return;

        foreach (var hero in Heroes.Where(hero => hero.Id == mapObject.Id))
        {
            CopyCondition(mapObject, hero);
            CopyItems(mapObject, hero);
        }
    }

    /// <summary>Repairs a profile that has just been read, dropping the items that it should not hold.</summary>
    public void ClearFixProblems()
    {
        BagItems.RemoveAll(item => item.Type == ItemDropId.Default && IsMask(item.Id));
        foreach (var hero in Heroes)
        {
            if (hero.Template is { } template)
                hero.Items.RemoveAll(item => !MayKeep(hero, template, item));
            else
                Log.Warning("Hero does not exist: " + hero.Id);
        }
    }

    private static void CopyCondition(MapObject mapObject, CheckpointHeroData hero)
    {
        hero.IsDead = mapObject.IsDead;
        hero.IsDeseased = mapObject.IsDesease;
        hero.IsPoisoned = mapObject.IsPoisoned;
        hero.Health = mapObject.Health;
        hero.ExtraArtifactsEquip = mapObject.ExtraArtifactsEquip;
        hero.ExtraPotionsEquip = mapObject.ExtraPotionsEquip;
        hero.ExtraPowersEquip = mapObject.ExtraPowersEquip;
        hero.ExtraBagEquip = mapObject.ExtraBagEquip;
    }

    private static void CopyItems(MapObject mapObject, CheckpointHeroData hero)
    {
        // An item from another version of the game never reached the dungeon, and stays in the profile.
        hero.Items.RemoveAll(item => MagicPower.LoadTemplate(item.Id) is not null);
        // The removal has to come first: a stored PotionLife that the hero still carries would
        // otherwise be listed twice. Since known items come only from the map object, one used up
        // or given away there disappears from the profile too.
        hero.Items.AddRange(mapObject.Items.Select(holder => new CheckpointItemData
        {
            Id = holder.Power.Name,
            Count = holder.Stack,
            IsConsumed = holder.IsConsumed,
            SlotIndex = holder.SlotIndex,
            Upgrades = holder.Level,
        }));
    }

    private static bool IsMask(string? id) =>
        id is "Prefabs/ItemDrops/mask1" or "Prefabs/ItemDrops/mask2" or "Prefabs/ItemDrops/mask3";

    /// <summary>
    /// Slots count from zero, so with MaxPotions 2 an unused potion stays in slot 0 or 1 and is
    /// dropped from slot 2.
    /// </summary>
    private bool MayKeep(CheckpointHeroData hero, MapObjectDataScript template, CheckpointItemData item)
    {
        if (item.Id is not { } id || MagicPower.LoadTemplate(id) is not { } itemTemplate)
        {
            Log.Info($"Item does not exist: {hero.Id} _ {item.Id}");
            return true;
        }

        // A template without a MagicPower yields null here, which falls to the last case and keeps
        // the item.
        return itemTemplate.Get<MagicPower>()?.Type switch
        {
            SpecialPowerTypeId.Artifact => ArtifactsCrafted.Contains(id) && item.SlotIndex < template.MaxArtifacts,
            SpecialPowerTypeId.Potion => !item.IsConsumed && item.SlotIndex < template.MaxPotions,
            SpecialPowerTypeId.Power or SpecialPowerTypeId.Skill =>
                (template.SkillsAndPowersToLearn ?? []).Any(power => power.Name == item.Id),
            _ => true,
        };
    }
}
