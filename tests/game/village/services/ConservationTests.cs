/*
 * Plays random actions in the village's shops and takes stock after each one. Choose draws an
 * action that suits the open window, Act performs it and returns the window open afterwards, and
 * the loop passes that name on to the next step. Holdings.Of condenses a profile into gold, pots,
 * lessons and goods, and Explain fails unless the change since the last step adds up. The stored
 * profile is condensed in the same way and must read the same, so each step checks the trade and
 * the save together.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// Random drags, double clicks and closed popups in the shops. Whatever the order, every coin, pot and item that
/// changes hands is paid for once, and what the profile holds is on disk.
/// </summary>
public sealed class ConservationTests
{
    private const int Steps = 120;

    /// <summary>
    /// Whom to talk to, which answer to pick, and the window this opens. The window's name also
    /// selects the actions in Choose and forms the path of the close button, so it must match the
    /// name of the control.
    /// </summary>
    private static readonly (VillagerId Villager, string Choice, string Window)[] Shops =
    [
        (VillagerId.Alchemist, "Potions", "Potions"), (VillagerId.Magician, "Powers", "Powers"),
        (VillagerId.Blacksmith, "Equipment", "Armoury"), (VillagerId.Blacksmith, "Craft", "Forge"),
        (VillagerId.Merchant, "Trade", "Trade"),
    ];

    /// <summary>
    /// A seed fixes the whole sequence of draws, so a failing step can be played again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingIsLostOrMadeWhateverThePlayerDoes(int seed)
    {
        using var village = Village.Visit(Fixture);
        var random = new Random(seed);
        // An empty name means that no window is open, and then the only possible action is to open
        // one.
        var window = "";
        var before = Holdings.Of(village.Profile);

        for (var step = 0; step < Steps; step++)
        {
            var action = window == "" ? "open" : Choose(random, window);
            // The window is replaced before the check, so the message below names the one open
            // after the action, not the one it was made in.
            window = Act(village, random, action, window);
            // Gives the trade and the save time to finish before stock is taken.
            village.Host.RunFor(0.5f);

            var after = Holdings.Of(village.Profile);
            before.Explain(after, $"step {step}: {action} in {window}");
            // Compared as text, because a record compares its array fields by reference and two
            // equal stocks would otherwise differ.
            Assert.Equal(after.ToString(), Holdings.Of(FrontEnd.StoredProfiles()[0]!).ToString());
            // Each step is measured against the one before it, so a failure names the very action
            // that caused it.
            before = after;
        }
    }

    /// <summary>
    /// Twelve pots pay for up to twelve lessons. The second hero is made alive with 5 health, and
    /// three artifacts are already crafted, so there is something to wear from the start.
    /// </summary>
    private static PlayerProfileData Fixture()
    {
        var profile = Village.Veteran(heroes: 3);
        (profile.Heroes[1].IsDead, profile.Heroes[1].Health) = (false, 5);
        profile.MagicPots = 12;
        profile.ArtifactsCrafted.AddRange(["ArtifactChainMail", "ArtifactPlateArmor", "Flail"]);
        return profile;
    }

    private static string Choose(Random random, string window)
    {
        string[] common = ["close", "close by backdrop", "hero"];
        string[] own = window switch
        {
            "Potions" => ["buy by drag", "buy by tap", "sell by drag", "sell by tap", "potion to potion", "potion to itself"],
            "Powers" => ["learn by drag", "learn by tap"],
            "Armoury" => ["equip by drag", "equip by tap", "unequip by drag", "unequip by tap", "artifact to artifact"],
            "Forge" => ["craft", "next", "previous", "to the armoury"],
            _ => ["deal"],
        };
        // Actions of the window's own are entered twice and so come up more often. For Potions
        // that makes 16 entries: 12 for its six trades, two for close, and one each for the
        // backdrop and the hero.
        string[] all = [.. common, "close", .. own, .. own];
        return all[random.Next(all.Length)];
    }

    /// <returns>The window open afterwards, or "" for none.</returns>
    private static string Act(Village village, Random random, string action, string window)
    {
        var host = village.Host;
        int Pick(int count) => random.Next(count);
        // Drags the icon inside a slot if there is one; an empty slot is dragged itself, which
        // tries out a drag with nothing in hand.
        SceneObject Icon(string path) =>
            host.FindControl(path) is var slot && slot.GetInDescendants<UIDragIconScript>() is { } icon ? icon.SceneObject : slot;
        // Presses each path in turn and then the last one again, a single frame later. For a shelf
        // and Purchase that is one selection and two purchases, the double click that must not be
        // charged wrongly.
        void Twice(params string[] paths)
        {
            foreach (var path in paths)
            {
                Press(path);
                host.Step();
            }

            Press(paths[^1]);
        }

        // A greyed button takes no press.
        void Press(string path)
        {
            if (host.FindControl(path) is var control && !control.IsInState(ControlStates.Disabled))
                host.Click(control);
        }

        var potions = new[] { "PotionLife", "ResistPotion", "PotionRejuvenation", "StoneskinPotion", "PotionRefresh" };
        // The sword is not among the artifacts crafted at the start, so choosing it also tries
        // what happens with one not yet owned.
        var artifacts = new[] { "ArtifactChainMail", "ArtifactPlateArmor", "Flail", "ArtifactBastardSword" };
        // This and the slots below are drawn for every action, even one that uses neither. Moving
        // or adding a draw changes everything that follows for a given seed.
        var lesson = $"Lessons/Lesson {1 + Pick(3)}";
        // Both lie in 1 to 2 and may be equal, so a drag from one potion to another can also end
        // where it began.
        var (mine, other) = (1 + Pick(2), 1 + Pick(2));
        try
        {
            switch (action)
            {
                case "open":
                    var shop = Shops[Pick(Shops.Length)];
                    village.Talk(shop.Villager, shop.Choice);
                    // Asks whether a popup really opened, since a talk may end without one.
                    return village.IsPopupOpen ? shop.Window : "";
                case "close":
                    village.Click($"Sheet/{window}/Close");
                    return "";
                case "close by backdrop":
                    // A point near the corner of the screen, meant to hit the backdrop rather than
                    // the sheet.
                    host.Click(new Vector2(12, 12));
                    return village.IsPopupOpen ? window : "";
                case "hero":
                    village.Click(village.Screens.UICharacterPartyCharacters[Pick(3)]);
                    break;
                case "buy by drag":
                    host.Drag(Icon($"Shelf/{potions[Pick(potions.Length)]}"), host.FindControl($"Belt/Slot {mine}"));
                    break;
                case "buy by tap":
                    Twice($"Shelf/{potions[Pick(potions.Length)]}", "Potions/Purchase");
                    break;
                case "sell by drag":
                    // A potion dropped on the window itself, away from the belt, is sold.
                    host.Drag(Icon($"Belt/Slot {mine}"), host.FindControl("Sheet/Potions"));
                    break;
                case "sell by tap":
                    // The Purchase button serves both ways: with a belt slot selected it sells.
                    Twice($"Belt/Slot {mine}", "Potions/Purchase");
                    break;
                case "potion to potion" or "potion to itself":
                    host.Drag(Icon($"Belt/Slot {mine}"), host.FindControl($"Belt/Slot {(action == "potion to itself" ? mine : other)}"));
                    break;
                case "learn by drag":
                    // A lesson is paid for by dragging a pot onto it.
                    host.Drag(host.FindControl("Pots/Icon"), host.FindControl(lesson));
                    break;
                case "learn by tap":
                    Twice(lesson, "Powers/Learn");
                    break;
                case "equip by drag":
                    host.Drag(Icon($"Rack/{artifacts[Pick(artifacts.Length)]}"), host.FindControl($"Worn/Slots/Slot {mine}"));
                    break;
                case "equip by tap":
                    Twice($"Rack/{artifacts[Pick(artifacts.Length)]}", "Armoury/Equip");
                    break;
                case "unequip by drag":
                    host.Drag(Icon($"Worn/Slots/Slot {mine}"), host.FindControl("Sheet/Armoury"));
                    break;
                case "unequip by tap":
                    Twice($"Worn/Slots/Slot {mine}", "Armoury/Equip");
                    break;
                case "artifact to artifact":
                    host.Drag(Icon($"Worn/Slots/Slot {mine}"), host.FindControl($"Worn/Slots/Slot {other}"));
                    break;
                case "craft":
                    Twice("Forge/Craft");
                    break;
                case "next" or "previous":
                    village.Click($"Anvil/{(action == "next" ? "Next" : "Previous")}");
                    break;
                case "to the armoury":
                    village.Click("To the armoury");
                    host.RunFor(1);
                    // The forge has given way to the armoury, so the next action must be drawn
                    // from that window's list.
                    return "Armoury";
                case "deal":
                    Twice("Trade/Deal!");
                    host.RunFor(1);
                    return village.IsPopupOpen ? window : "";
            }
        }
        catch (InvalidOperationException refused) when (refused.Message.Contains("cannot be reached")
            || refused.Message.Contains("is on screen"))
        {
            // A greyed button, an empty slot or a popup that has just closed: the player's click lands elsewhere.
        }

        // Also reached after a refused click, so a popup that closed in the middle of an action is
        // not taken for open.
        return village.IsPopupOpen ? window : "";
    }

    /// <summary>What the profile owns, in the units in which the shops trade.</summary>
    private sealed record Holdings(int Gold, int Pots, int Lessons, string[] Potions, string[] Crafted, string[] Worn, int Loot)
    {
        public static Holdings Of(PlayerProfileData profile)
        {
            // An item without a design gets a null power and falls into none of the groups below.
            var items = profile.Heroes.SelectMany(hero => hero.Items.Select(item => (Item: item, Power: Design(item)))).ToList();
            // Every stock-taking checks the heroes' slots too, for the stored profile as well as
            // for the active one.
            foreach (var hero in profile.Heroes)
                CheckKit(hero);

            // A power or skill counts one lesson for itself and one for each upgrade, so Upgrades
            // = 2 makes three lessons, or three pots. Potions and worn artifacts are sorted, so
            // moving one between slots or heroes does not show as a change.
            return new(
                profile.Gold,
                profile.MagicPots,
                items.Where(entry => entry.Power?.Type is SpecialPowerTypeId.Power or SpecialPowerTypeId.Skill)
                    .Sum(entry => entry.Item.Upgrades + 1),
                [.. items.Where(entry => entry.Power?.Type == SpecialPowerTypeId.Potion).Select(entry => entry.Item.Id).OfType<string>().Order()],
                [.. profile.ArtifactsCrafted],
                [.. items.Where(entry => entry.Power?.Type == SpecialPowerTypeId.Artifact).Select(entry => entry.Item.Id).OfType<string>().Order()],
                profile.BagItems.Count(entry => entry.Type == ItemDropId.Default));
        }

        /// <summary>Fails unless the change from this to the next is a set of whole, paid-for trades.</summary>
        public void Explain(Holdings next, string what)
        {
            // These are differences by count: if two of the same potion become three, one was
            // bought.
            var bought = Without(next.Potions, Potions);
            var sold = Without(Potions, next.Potions);
            var crafted = Without(next.Crafted, Crafted);
            // Every pot that goes must come back as one lesson: 12 pots to 11 needs exactly one
            // lesson more. Pots may never increase here.
            Assert.True(Pots - next.Pots == next.Lessons - Lessons && next.Pots <= Pots, $"{what}: pots {this} -> {next}");
            // Crafting only adds; equipping an artifact does not take it off the crafted list.
            Assert.True(Without(Crafted, next.Crafted) is [], what);
            // Counted over all heroes together, so one crafted artifact cannot be worn by two of
            // them.
            Assert.True(next.Worn.Distinct().Count() == next.Worn.Length, $"{what}: an artifact worn twice");
            Assert.True(next.Worn.All(next.Crafted.Contains), $"{what}: an artifact that was never crafted");

            // Potions sell for half their price, rounded down, so one priced 25 brings 12.
            // Purchases and crafting cost the full price.
            var trades = sold.Sum(id => Price(id) / 2) - bought.Sum(Price) - crafted.Sum(Price);
            // Whatever the trades do not explain is left for the merchant. Going from 100 gold to
            // 70 after buying a potion for 30 leaves 70 - 100 + 30 = 0.
            var merchant = next.Gold - Gold - trades;
            if (next.Loot < Loot)
            {
                // The merchant takes all the loot at once and must pay something for it; the exact
                // sum depends on his handle and is not checked here.
                Assert.True(next.Loot == 0 && merchant > 0, $"{what}: the merchant took loot for {merchant}");
            }
            else
            {
                Assert.True(merchant == 0, $"{what}: {merchant} gold unaccounted for, {this} -> {next}");
            }
        }

        /// <summary>
        /// This text is what the comparison with the stored profile rests on, so a field missing
        /// from it would go unchecked there.
        /// </summary>
        public override string ToString() =>
            $"{Gold} gold, {Pots} pots, {Lessons} lessons, [{string.Join(' ', Potions)}], "
            + $"crafted [{string.Join(' ', Crafted)}], worn [{string.Join(' ', Worn)}], {Loot} loot";

        private static MagicPower? Design(CheckpointItemData item) => MagicPower.LoadTemplate(item.Id)?.Get<MagicPower>();

        /// <summary>
        /// Unlike Design, this insists on a template: an id without one fails the test instead of
        /// counting as free.
        /// </summary>
        private static int Price(string id) => MagicPower.LoadTemplate(id)!.Require<MagicPower>().Gold;

        private static void CheckKit(CheckpointHeroData hero)
        {
            var template = hero.Template!;
            var kit = hero.Items.Select(item => (Item: item, Power: Design(item))).ToList();
            // Potions and artifacts number their slots separately, so one of each may sit in slot
            // 0.
            foreach (var (type, slots) in new[] { (SpecialPowerTypeId.Potion, template.MaxPotions), (SpecialPowerTypeId.Artifact, template.MaxArtifacts) })
            {
                var held = kit.Where(entry => entry.Power?.Type == type).Select(entry => entry.Item.SlotIndex).ToList();
                // No two items share a slot, and each index lies from 0 to one below the hero's
                // limit.
                Assert.True(held.Distinct().Count() == held.Count && held.All(slot => slot >= 0 && slot < slots), $"{hero.Id} {type} slots {string.Join(',', held)}");
            }

            // A hero may wear one artifact of each equipment type; those of type None are left out
            // and may repeat.
            var kinds = kit.Where(entry => entry.Power is { Type: SpecialPowerTypeId.Artifact, EquipmentType: not EquipmentTypeId.None })
                .Select(entry => entry.Power!.EquipmentType).ToList();
            Assert.True(kinds.Distinct().Count() == kinds.Count, $"{hero.Id} wears two of a kind");
        }

        private static string[] Without(string[] these, string[] those)
        {
            var left = those.ToList();
            // Remove strikes out one match at a time and returns false when none is left, so
            // duplicates count: A, A, B without A leaves A, B. The list is a copy, and the
            // caller's array stays whole.
            return [.. these.Where(id => !left.Remove(id))];
        }
    }
}
