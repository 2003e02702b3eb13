/*
 * Taking the stone either puts it in the bag or teaches its finder at once. For teaching, one
 * power is drawn at random from the hero's list, leaving out those he has mastered. A power he
 * already holds gains a level; otherwise a new holder is created and equipped.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A runestone, which teaches its finder a random power or raises the level of one he has.</summary>
public sealed class rvScriptPickupRunestone : Pickup
{
    public enum RunestoneId { Skill, Ability, LearnNew, UpgradeOnly }

    private const int HighestLevel = 2;

    [UIMapObjectScript] public RunestoneId RuneType;

    /// <summary>The stone goes into the bag instead of acting.</summary>
    [UIMapObjectScript] public bool IsBackpackItem;

    [UIMapObjectScript] public bool CanOnlyBeUsedInVillage;

    protected override void Collect(MapObject hero)
    {
        // A bagged stone skips the teaching, so it is taken even by a hero with nothing left to
        // learn.
        if (IsBackpackItem)
            PutInBag(Me.View.Id);
        else if (Dice.PickOrNone(LearnablePowers(hero)) is { } id)
            Teach(hero, id);
        else
            Say(hero, "I have nothing further to learn.");
    }

    /// <summary>
    /// A hero without a list counts as having an empty one, and ends at the "nothing further" line.
    /// </summary>
    private static IEnumerable<string> LearnablePowers(MapObject hero) =>
        (hero.Data.SkillsAndPowersToLearn ?? []).Select(power => power.Name).Where(id => !HasMastered(hero, id));

    /// <summary>
    /// A power held at level 1 can still be drawn; raising it to 2 takes it out of later draws.
    /// </summary>
    private static bool HasMastered(MapObject hero, string id) =>
        hero.Items.Any(item => item.Power.Name == id
            && item is { Level: >= HighestLevel, Power.Type: SpecialPowerTypeId.Power or SpecialPowerTypeId.Skill });

    private static void Teach(MapObject hero, string id)
    {
        if (GetExistingHolderPower(id, hero) is { } known)
            Upgrade(hero, known);
        else if (CreateHolderPower(id, hero) is { } learned)
            Equip(hero, learned);
        else
            Log.Warning($"failed to create holder at loading for:{id}");
        // Runs after every outcome, even when no holder could be made.
        new UpdateSpellBarEvent(hero.PrefabInstanceRef).Queue();
    }

    private static void Upgrade(MapObject hero, ItemHolder holder)
    {
        holder.Level++;
        Say(hero, "My powers grow.");
        holder.Script?.OnUpgradedDuringGame(hero, holder);
    }

    private static void Equip(MapObject hero, ItemHolder holder)
    {
        // The script is set up through Created before it is told who wears it.
        holder.Script?.Created();
        holder.Script?.Equiped(holder, hero);
        Say(hero, "I have learned a new power.");
    }
}
