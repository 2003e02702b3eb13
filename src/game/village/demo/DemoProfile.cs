/*
 * Builds a fresh profile on each call: fixed settings first, then the companions, then a kit of
 * items for each hero according to his id. The kits come last because they are handed out by
 * walking profile.Heroes, which must be complete by then.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>The demo's ready-made profile. It takes no slot, so it is never written to disk.</summary>
public static class DemoProfile
{
    private const string Name = "EDITORTEST";

    private static readonly string[] Companions = ["Dwarf", "HealerKnight", "DarkMonk", "ArcherHero"];

    public static PlayerProfileData Create()
    {
        var profile = new PlayerProfileData
        {
            ProfileIndex = NoSlot,
            SaveFileName = Name,
            ChatName = Name,
            Chatcolor = ChatColorId.Blue,
            ChatIcon = ChatIconId.Barbarian,
            GameTutorialsCompleted = [(int)GameTutorialId.Traps],

            // Otherwise the gate would stay shut when the party comes back.
            PlayerIntroduction = true,
        };

        foreach (var companion in Companions)
            profile.AddHero(ResourcePaths.Characters + companion);

        // Replaces each hero's whole item list, and covers any hero the profile held before the
        // companions were added.
        foreach (var hero in profile.Heroes)
            hero.Items = KitFor(hero.Id);

        return profile;
    }

    /// <summary>
    /// The arms compare full template paths, prefix included, so a bare name would not match; the
    /// Dwarf, who has no arm, gets a single PotionLife in slot 0.
    /// </summary>
    private static List<CheckpointItemData> KitFor(string? heroId) => heroId switch
    {
        ResourcePaths.Characters + "WizardHero" =>
        [
            Item("LightingStrike", upgrades: 1), Item("Inferno", upgrades: 1), Item("Antimagic", upgrades: 2),
            Item("PotionLife"), Item("PotionRefresh", slot: 1),
        ],
        ResourcePaths.Characters + "Barbarian" =>
        [
            Item("ThrowingAxe", upgrades: 1), Item("CounterAttack", upgrades: 2), Item("Rage", upgrades: 1),
            Item("PotionLife"), Item("PotionRejuvenation", slot: 1), Item("Flail"),
        ],
        _ => [Item("PotionLife")],
    };

    private static CheckpointItemData Item(string id, int upgrades = 0, int slot = 0) =>
        new() { Id = id, Count = 1, Upgrades = upgrades, SlotIndex = slot };
}
