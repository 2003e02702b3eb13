namespace RavenmoorSilverlight;

// Giving characters powers and items.
public static partial class AppSupportFunctions
{
    /// <summary>The lowest free slot for a kind of item, or -1. Each kind numbers its own slots.</summary>
    public static bool FindEmptySlot(MapObject character, SpecialPowerTypeId kind, out int slotIndex)
    {
        var capacity = kind switch
        {
            SpecialPowerTypeId.Power => character.MaxPowers,
            SpecialPowerTypeId.Potion => character.MaxPotions,
            SpecialPowerTypeId.Artifact => character.MaxArtifacts,
            _ => character.MaxBag,
        };
        slotIndex = Enumerable.Range(0, Math.Max(capacity, 0)).FirstOrDefault(IsFree, -1);
        return slotIndex >= 0;

        bool IsFree(int slot) => !character.Items.Exists(item => item.Power.Type == kind && item.SlotIndex == slot);
    }

    /// <summary>Gives the character a power in the first free slot of its kind. A full character says so.</summary>
    public static ItemHolder? CreateHolderPower(string id, MapObject character)
    {
        if (LoadPower(id) is not { } template)
            return null;
        if (FindEmptySlot(character, template.Type, out var slot))
            return GiveCopy(template, slot, character);

        CharacterTalk(character, "I can't carry any more powers or items!");
        return null;
    }

    /// <summary>Gives the character a power in slot 0, whatever it carries already.</summary>
    public static ItemHolder? CreateHolderPowerAnySlot(string id, MapObject character) =>
        LoadPower(id) is { } template ? GiveCopy(template, 0, character) : null;

    public static ItemHolder? GetExistingHolderPower(string? id, MapObject character) =>
        character.Items.Find(item => item.Power.Name == id);

    public static int GetChargesForItemOnHero(string id, MapObject hero) =>
        GetExistingHolderPower(id, hero)?.Stack ?? 0;

    private static MagicPower? LoadPower(string id)
    {
        var template = MagicPower.LoadTemplate(id);
        var power = template?.Get<MagicPower>();
        if (power is null)
            Log.Info(template is null ? $"failed to find power id: {id}" : $"Failed to create item holder {id}");
        return power;
    }

    private static ItemHolder GiveCopy(MagicPower template, int slot, MapObject character)
    {
        // The name is the item's id in the saved profile.
        var copy = template.SceneObject.Clone();
        copy.Name = template.SceneObject.Name;

        var holder = new ItemHolder(copy.Require<MagicPower>(), slot, character);
        character.Items.Add(holder);
        return holder;
    }
}
