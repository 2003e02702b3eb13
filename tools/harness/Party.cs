/*
 * Builds hero records from the game's templates and powers, so the game's content must be
 * registered before a hero is requested.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Harness;

/// <summary>Heroes as a profile stores them.</summary>
public static class Party
{
    /// <summary>A hero at full health, by template name, carrying these items.</summary>
    public static CheckpointHeroData Hero(string name, params string[] items) => Hero(name, level: 0, items);

    public static CheckpointHeroData Hero(string name, int level, params string[] items)
    {
        var hero = new CheckpointHeroData { Id = $"Prefabs/Characters/{name}" };
        hero.Health = hero.Template?.Life ?? throw new ArgumentException($"There is no hero named {name}.");
        // Slots are numbered from 0 within each kind of power, in the order given: two skills and
        // a potion get slots 0, 1 and 0. The level becomes the upgrades of powers and skills;
        // other kinds stay at 0.
        foreach (var sameKind in items.GroupBy(id => PowerOf(id).Type))
        {
            var upgrades = sameKind.Key is SpecialPowerTypeId.Power or SpecialPowerTypeId.Skill ? level : 0;
            hero.Items.AddRange(sameKind.Select((id, slot) =>
                new CheckpointItemData { Id = id, Count = 1, SlotIndex = slot, Upgrades = upgrades }));
        }

        return hero;
    }

    public static MagicPower PowerOf(string id) =>
        ResourceLibrary.Require<SceneObject>($"Prefabs/Powers/{id}").Require<MagicPower>();
}
