/*
 * Chooses the spellbook's title and text for a slot. Of tries the stand-ground slot first, then a
 * held item, and falls back to OfEmpty, which words the slot's kind. Describe builds an item's
 * text from a level line, the power's description and those notes that apply.
 */
using static RavenmoorSilverlight.SpecialPowerTypeId;

namespace RavenmoorSilverlight;

/// <summary>Words what the spellbook says of a slot of the power bar.</summary>
internal static class SlotDescription
{
    private const string Gap = "\n\n";
    private const int Levels = 3;

    /// <summary>
    /// A consumed potion is still held by its slot but is described as an empty potion slot.
    /// </summary>
    public static (string Title, string Text) Of(UIGamePowerSlot slot, MapObject? hero) => slot switch
    {
        { IsStandGround: true } => ("End of Turn", Gap + "Ends the turn for all your characters."),
        { ItemHolderPower: { } item and not { Power.Type: SpecialPowerTypeId.Potion, IsConsumed: true } } =>
            (item.Power.DisplayName ?? "", Describe(item, hero)),
        _ => OfEmpty(slot.SlotType),
    };

    private static (string, string) OfEmpty(SpecialPowerTypeId kind) => kind switch
    {
        Power => ("Ability Slot",
            "You do not have an ability for this slot yet. You can learn abilities at the magician shop."),
        Artifact => ("Equipment Slot",
            "You do not have any equipment for this slot yet. You can buy equipment at the blacksmith."),
        SpecialPowerTypeId.Potion => ("Potion Slot",
            "You do not have a potion equiped for this slot yet. You can buy potions at the alchemist."),
        _ => ("Skill Slot", "You do not have a skill for this slot yet. You can learn skills at the magician shop."),
    };

    private static string Describe(ItemHolder item, MapObject? hero)
    {
        var power = item.Power;
        // Levels are stored from zero: 0 reads 1/3 and 2 reads 3/3. A level outside 0 to 2 gets no
        // line.
        var level = item is { Power.Type: Power or Skill, Level: >= 0 and < Levels }
            ? $"Level: {item.Level + 1}/{Levels}{Gap}"
            : "";
        string?[] notes =
            [item.Script?.GetAfterDescriptionTooltipText(), Charges(item), TurnLimit(power, hero), Kind(power)];
        // Null and empty notes are dropped first, so they leave no doubled gap.
        return level + string.Join(Gap, [power.GetFullDescription(), .. notes.Where(note => note is { Length: > 0 })]);
    }

    private static string? Charges(ItemHolder item) => item.Power.ChargesPerLevel is { Length: > 0 }
        ? $"{item.Power.ChargesTooltipWord}: <color=ffa800ff>{item.ChargesRemaining}</color> "
        : null;

    /// <summary>
    /// One cast or one potion this turn is enough for the warning, and passives are exempt. With no
    /// hero the comparisons are false, so no warning appears.
    /// </summary>
    private static string? TurnLimit(MagicPower power, MapObject? hero) => power switch
    {
        { Type: Power or Skill, CastMethod: not MagicPowerCastMethodId.Passive } when hero?.PowersCastedThisTurn > 0 =>
            "<color=red>May not use any more spells this turn</color> ",
        { Type: SpecialPowerTypeId.Potion } when hero?.PotionsUsedThisTurn > 0 =>
            "<color=red>May not use any more potions this turn</color> ",
        _ => null,
    };

    private static string? Kind(MagicPower power)
    {
        // The order decides: a passive skill reads Passive, not Always available. A power that is
        // not passive and uses charges gets no label.
        var kind = power switch
        {
            { Type: SpecialPowerTypeId.Potion } => "Potion",
            { Type: Artifact } => "Equipment",
            { CastMethod: MagicPowerCastMethodId.Passive } => "Passive",
            { Type: Skill } => "Always available",
            { UsesCharges: false } => "May only be used once",
            _ => null,
        };
        return kind is null ? null : $"<color=#ffa800ff>{kind}</color>";
    }
}
