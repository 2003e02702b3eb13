/*
 * Declares six potions through one generic helper; since none is given a hero, ranks or charges,
 * ItemBuilder.Finish leaves their descriptions as written and allows no upgrades.
 */
namespace Ravenmoor.Content;

/// <summary>What the alchemist and the goblin sell.</summary>
internal static class Potions
{
    public static void Register()
    {
        Potion<rvScriptHealingPotion>("PotionLife", gold: 50, "Healing Potion", "Restores 1 to 3 health, usually 2.");
        Potion<rvScriptSuperiorPotion>(
            "SuperiorPotion", gold: 180, "Superior Potion",
            "Restores all health to a wounded hero, and grants 2 spell shields.");
        Potion<rvScriptRejuvenationPotion>(
            "PotionRejuvenation", gold: 80, "Rejuvenation Potion", "In a fight, grants one more action this turn.");
        Potion<rvScriptResistPotion>(
            "ResistPotion", gold: 70, "Potion of Resistance", "Grants 3 spell shields. Each stops one magical hit.");
        Potion<rvScriptStoneskinPotion>(
            "StoneskinPotion", gold: 110, "Stoneskin Potion", "Limits every hit to 1 damage until a fight is won.");
        Potion<rvScriptPotionRefresh>(
            "PotionRefresh", gold: 120, "Potion of Clarity",
            "Lets the drinker cast one spent power again. It does not restore charges.");
    }

    /// <summary>
    /// The new() constraint lets the lambda make its behaviour when the template is built, not at
    /// registration. The Potion kind makes the item castable without a target, and has the builder
    /// look up a second icon whose name ends in Empty.
    /// </summary>
    private static void Potion<T>(string id, int gold, string name, string description) where T : rvScript, new() =>
        Items.Declare(id, SpecialPowerTypeId.Potion, item => item.Named(name, description).Does(new T()).Costs(gold));
}
