/*
 * Works the village's services through their windows and checks what each does to gold, kit, party
 * and bag. A test usually prepares the profile, opens a window with Talk, acts by drag or by tap
 * and button, then compares the live Profile with Stored, the saved one. Theories that take a
 * drags flag run both ways of acting against the same expectations, save where the two are meant
 * to differ. The expected sums rest on the veteran's profile: 1000 gold, a PotionLife in the
 * Barbarian's first belt slot and a dead Dwarf as second hero.
 */
using Ravenmoor.Harness;
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>Each service, worked by dragging and by tapping and its button, on a veteran's party.</summary>
public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each data row, so every case
    /// starts from a village of its own, and changes to Profile do not carry over through this
    /// field.
    /// </summary>
    private readonly Village village = Village.Visit(() => Village.Veteran(heroes: 2));

    public void Dispose() => village.Dispose();

    private HeadlessHost Host => village.Host;

    private PlayerProfileData Profile => village.Profile;

    private CheckpointHeroData Barbarian => Profile.Heroes[0];

    /// <summary>
    /// Asks FrontEnd again at each access, so an assertion sees what is saved at that moment. The
    /// first profile must exist, or the member access after it throws.
    /// </summary>
    private static PlayerProfileData Stored => FrontEnd.StoredProfiles()[0]!;

    private SceneObject Control(string path) => Host.FindControl(path);

    /// <summary>
    /// The control must hold an icon at the time of the call; an empty slot has none to find and
    /// the lookup fails. Ask for the icon again after a sale or purchase instead of keeping it.
    /// </summary>
    private SceneObject IconIn(string path) => Control(path).GetInDescendants<UIDragIconScript>()!.SceneObject;

    /// <summary>
    /// Reads like "PotionLife -": slot index 0 holds PotionLife and index 1 nothing. Data slots
    /// count from 0 while the controls are named from "Slot 1". An item whose template does not
    /// load, or whose index is above 1, does not show up here.
    /// </summary>
    private string Belt => KitOf(Barbarian, SpecialPowerTypeId.Potion);

    /// <summary>What the hero holds in his first two slots of a kind, "-" for an empty one.</summary>
    private static string KitOf(CheckpointHeroData hero, SpecialPowerTypeId type) => string.Join(" ", Enumerable.Range(0, 2)
        .Select(slot => hero.Items
            .Find(item => item.SlotIndex == slot && MagicPower.LoadTemplate(item.Id)?.Get<MagicPower>()?.Type == type)?.Id ?? "-"));

    /// <summary>Chooses something, and finds the button greyed, since pressing it would do nothing.</summary>
    private void AssertGreyedFor(string choice, string button)
    {
        village.Click(choice);
        Assert.True(Control(button).IsInState(ControlStates.Disabled), $"{button} is lit for {choice}.");
    }

    /// <summary>
    /// Takes the slot number as the controls name it, from 1. The click chooses the potion, which
    /// the Sell button then acts on, and half a second is run before the caller looks at the
    /// result.
    /// </summary>
    private void SellFrom(int slot)
    {
        village.Click($"Belt/Slot {slot}");
        Host.ClickText("Sell");
        Host.RunFor(0.5f);
    }

    /// <summary>
    /// The ResistPotion costs 70, so 1000 becomes 930; selling the PotionLife brings 25, which
    /// makes 955. Both ways of acting must reach the same sums.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAlchemistSellsIntoAFreeSlotAndBuysBackForHalf(bool drags)
    {
        village.Talk(VillagerId.Alchemist, "Potions");
        Assert.Equal("PotionLife -", Belt);

        if (drags)
        {
            village.Drag(IconIn("Shelf/ResistPotion"), Control("Belt/Slot 2"));
        }
        else
        {
            village.Click("Shelf/ResistPotion", "Purchase");
        }

        Assert.Equal(("PotionLife ResistPotion", 930), (Belt, Profile.Gold));
        Assert.Equal(930, Stored.Gold);

        if (drags)
        {
            // Dropping a belt potion on the window itself, away from the slots, sells it.
            village.Drag(IconIn("Belt/Slot 1"), Control("Sheet/Potions"));
        }
        else
        {
            SellFrom(1);
        }

        // The bought potion stays in the second slot after the first is emptied; the belt does not
        // close up.
        Assert.Equal(("- ResistPotion", 955), (Belt, Profile.Gold));
        Assert.Equal(955, Stored.Gold);
    }

    [Fact]
    public void APotionDroppedBackOnItsSlotStaysAndOneDroppedOnAnotherIsSoldOnce()
    {
        village.Talk(VillagerId.Alchemist, "Potions");
        var start = Host.PointOn(IconIn("Belt/Slot 1"));
        // A move of 20 units is enough to begin a drag yet ends on the same slot.
        Host.Drag(start, start + new Vector2(20, 0));
        Host.Step(2);
        Assert.Equal(("PotionLife -", 1000), (Belt, Profile.Gold));
        // Unchanged gold alone would also pass if no drag had begun; this line in the log shows
        // that one did and was called off.
        Assert.Contains(Host.Lines, line => line.Text == "Drop aborted on self");

        // A drop on the other slot is a sale, not a move. One sale gives 1000 + 25 = 1025, where a
        // sale counted twice would give 1050.
        village.Drag(IconIn("Belt/Slot 1"), Control("Belt/Slot 2"));
        Assert.Equal(("- -", 1025), (Belt, Profile.Gold));
        Assert.Equal(1025, Stored.Gold);
    }

    [Fact]
    public void TheAlchemistRefusesAFullBeltAndAnEmptyPurse()
    {
        village.Talk(VillagerId.Alchemist, "Potions");
        // Slot 1 is taken, so this drop must do nothing. The check below proves it: 880 is 1000
        // less the 120 for PotionRefresh alone.
        village.Drag(IconIn("Shelf/ResistPotion"), Control("Belt/Slot 1"));
        village.Click("Shelf/PotionRefresh", "Purchase");
        AssertGreyedFor("Shelf/PotionRefresh", "Purchase");
        Assert.Equal(("PotionLife PotionRefresh", 880), (Belt, Profile.Gold));

        // A potion the belt does not hold yet is greyed too, so it is the lack of a free slot that
        // stops the purchase.
        AssertGreyedFor("Shelf/StoneskinPotion", "Purchase");
        Assert.Equal(("PotionLife PotionRefresh", 880), (Belt, Profile.Gold));

        // Frees a slot first, so that the refusal which follows can come only from the purse: 10
        // gold against a price of 70.
        SellFrom(2);
        Profile.Gold = 10;
        village.Drag(IconIn("Shelf/ResistPotion"), Control("Belt/Slot 2"));
        Assert.Equal(("PotionLife -", 10), (Belt, Profile.Gold));
        // The refusal is spoken some time after the drop, hence the wait; by then the shop window
        // must have closed.
        Host.RunUntil(() => Host.Shows("You don't have enough gold friend."), withinSeconds: 5);
        Assert.False(village.IsPopupOpen);
    }

    [Fact]
    public void AfterASaleByDragTheCardDescribesTheChosenPotionAgain()
    {
        village.Talk(VillagerId.Alchemist, "Potions");
        village.Click("Shelf/ResistPotion");
        // The potion sold is not the one chosen on the shelf, so a card left on the sold potion
        // would show PotionLife and fail the last check.
        village.Drag(IconIn("Belt/Slot 1"), Control("Sheet/Potions"));
        Host.RunFor(0.5f);

        Assert.Equal("- -", Belt);
        Assert.True(Host.Shows(NameOf("ResistPotion")));
        Assert.False(Host.Shows(NameOf("PotionLife")));

        static string NameOf(string potion) => MagicPower.LoadTemplate(potion)!.Require<MagicPower>().DisplayName!;
    }

    /// <summary>
    /// The last value is the window's own name, which can differ from the choice that opens it:
    /// "Heroes" opens "Recruits".
    /// </summary>
    [Theory]
    [InlineData(VillagerId.Elder, "Quests", "Quest Book")]
    [InlineData(VillagerId.Alchemist, "Potions", "Potions")]
    [InlineData(VillagerId.Tavern, "Heroes", "Recruits")]
    public void AServicesCloseButtonLeavesTheCaptionsOfTheVillageButtonsWhole(
        VillagerId villager, string choice, string window)
    {
        village.Talk(villager, choice);
        var close = Host.ScreenBoundsOf(Control($"Sheet/{window}/Close"));

        // Compares rectangles on screen, so moving or resizing either the windows or the village
        // buttons can break this. The caption's text is the failure message and tells which one is
        // covered.
        Assert.All(Control("Village Buttons").GetAllInDescendants<Label>(), caption =>
            Assert.False(close.Overlaps(Host.ScreenBoundsOf(caption.SceneObject)), caption.Text));
    }

    [Fact]
    public void APotionOnASlotTheHeroLacksIsNeitherPaidForNorKept()
    {
        // A hero who carries one potion: his second slot is greyed.
        village.Screens.GetActivePartyCharacterCheckpoingData()!.Template!.MaxPotions = 1;
        village.Talk(VillagerId.Alchemist, "Potions");
        // Empties the only usable slot and brings the purse to 1025, so the drop below is refused
        // for its target and not for a full belt.
        SellFrom(1);

        village.Drag(IconIn("Shelf/ResistPotion"), Control("Belt/Slot 2"));
        village.Click("Shelf/ResistPotion", "Purchase");
        AssertGreyedFor("Shelf/PotionRefresh", "Purchase");

        // Two attempts were made at the same potion, but just one payment of 70 is gone: the drop
        // on the missing slot cost nothing, and the button filled the first slot.
        Assert.Equal(("ResistPotion -", 1025 - 70), (Belt, Profile.Gold));
        Assert.False(Control("Belt/Slot 2").Children[1].IsActive);
    }

    /// <summary>
    /// Gives -1 for a power the hero does not have, which keeps it apart from 0, a power learned
    /// but not yet raised.
    /// </summary>
    private int Upgrades(string power) => Barbarian.Items.Find(item => item.Id == power)?.Upgrades ?? -1;

    /// <summary>
    /// Reads the power from the lesson slot itself, so the tests need not name what the second
    /// lesson offers. Lessons count from 1.
    /// </summary>
    private MagicPower Lesson(int slot) =>
        Control($"Lessons/Lesson {slot}").Require<UILearnPowerOrSkillSlot>().PrefabRef!.Require<MagicPower>();

    /// <summary>
    /// The same action has two effects: lesson 1 is a power the Barbarian knows, raised to 1, and
    /// lesson 2 is new to him, learned at 0. Three pots must be left after both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMagicianTeachesAndRaisesAPowerForAPotEach(bool drags)
    {
        village.Talk(VillagerId.Magician, "Powers");
        var (known, fresh) = (Lesson(1), Lesson(2));
        Assert.Equal("ThrowingAxe", known.Name);

        foreach (var lesson in new[] { 1, 2 })
        {
            if (drags)
            {
                village.Drag(Control("Pots/Icon"), Control($"Lessons/Lesson {lesson}"));
            }
            else
            {
                village.Click($"Lessons/Lesson {lesson}", "Learn");
            }
        }

        Assert.Equal((1, 0, 3), (Upgrades(known.Name), Upgrades(fresh.Name), Profile.MagicPots));
        Assert.Equal(3, Stored.MagicPots);
        // A power missing from the saved hero would give null here and fail, so this checks both
        // that it was saved and that it went into the first slot.
        Assert.Equal(0, Stored.Heroes[0].Items.Find(item => item.Id == fresh.Name)?.SlotIndex);
    }

    [Fact]
    public void TheMagicianWantsAPotAndStopsAtTheTopLevel()
    {
        village.Talk(VillagerId.Magician, "Powers");
        var power = Lesson(1);
        // One pot more than the levels need, and one press more than the pots. With a top level of
        // 3 that is 4 pots and 5 presses, ending at level 3 with 1 pot left, so it is the level
        // that stops the lessons and not a lack of pots.
        Profile.MagicPots = power.MaxUpgrades + 1;

        for (var press = 0; press < power.MaxUpgrades + 2; press++)
            village.Click("Lessons/Lesson 1", "Learn");
        Assert.Equal((power.MaxUpgrades, 1), (Upgrades(power.Name), Profile.MagicPots));

        Profile.MagicPots = 0;
        // The pots were changed directly on the profile, so the open window is told to update
        // before its button is read.
        village.Screens.UpdateMagicianShop();
        village.Drag(Control("Pots/Icon"), Control("Lessons/Lesson 2"));
        AssertGreyedFor("Lessons/Lesson 2", "Learn");
        Assert.Equal((-1, 0), (Upgrades(Lesson(2).Name), Profile.MagicPots));
    }

    private string Worn => KitOf(Barbarian, SpecialPowerTypeId.Artifact);

    /// <summary>
    /// The slot matters only to a drag. A tap names no slot and leaves the choice to the Equip
    /// button, so do not rely on the number when drags is false.
    /// </summary>
    private void Equip(string artifact, int slot, bool drags)
    {
        if (drags)
        {
            village.Drag(IconIn($"Rack/{artifact}"), Control($"Worn/Slots/Slot {slot}"));
        }
        else
        {
            village.Click($"Rack/{artifact}", "Armoury/Equip");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBlacksmithEquipsOnlyWhatTheHeroMayWear(bool drags)
    {
        // Must come before Talk, so the rack opens with these on it. The ArtifactBastardSword used
        // further down is not added here; the test counts on the veteran's rack having it.
        Profile.ArtifactsCrafted.AddRange(["ArtifactChainMail", "ArtifactPlateArmor", "Flail", "ArtifactBowRange"]);
        // Reserves the bow for the archer, which gives the Barbarian an artifact he may not wear.
        MagicPower.LoadTemplate("ArtifactBowRange")!.Require<MagicPower>().Hero =
            [ResourceLibrary.LoadTemplate(ResourcePaths.Characters + "ArcherHero")!];
        village.Talk(VillagerId.Blacksmith, "Equipment");

        Equip("ArtifactChainMail", 1, drags);
        Assert.Equal("ArtifactChainMail -", Worn);
        // With chain mail on, plate armour is refused although the second slot is free, and so is
        // the archer's bow. The Flail then goes into that same slot, which shows that the slot
        // itself was usable.
        Equip("ArtifactPlateArmor", 2, drags);
        Equip("ArtifactBowRange", 2, drags);
        Assert.Equal("ArtifactChainMail -", Worn);

        Equip("Flail", 2, drags);
        Assert.Equal("ArtifactChainMail Flail", Worn);
        Assert.Equal("ArtifactChainMail Flail", KitOf(Stored.Heroes[0], SpecialPowerTypeId.Artifact));

        // A drop replaces what the slot held, a tap looks for a free slot.
        Equip("ArtifactBastardSword", 2, drags);
        Assert.Equal(drags ? "ArtifactChainMail ArtifactBastardSword" : "ArtifactChainMail Flail", Worn);

        if (drags)
        {
            village.Drag(IconIn("Worn/Slots/Slot 1"), Control("Sheet/Armoury"));
        }
        else
        {
            village.Click("Worn/Slots/Slot 1");
            Host.ClickText("Unequip");
            Host.RunFor(0.5f);
        }

        // Taking off the first artifact leaves the second where it was; which one that is depends
        // on the replacement above.
        Assert.Equal(drags ? "- ArtifactBastardSword" : "- Flail", Worn);
        // Equipping, replacing and taking off cost nothing.
        Assert.Equal(1000, Profile.Gold);
    }

    [Fact]
    public void TheForgeCraftsTheArtifactItShowsOnceAndOnlyForItsPrice()
    {
        village.Talk(VillagerId.Blacksmith, "Craft");
        // Fetched before crafting, because the remaining list changes once an artifact is made.
        // Next moves the forge from the first entry to the second, hence shown[1] below.
        var shown = village.Screens.GetRemainingArtifactsToBeCrafted();
        village.Click("Anvil/Next");
        village.Click("Forge/Craft");

        Assert.Equal(shown[1].Name, Profile.ArtifactsCrafted[^1]);
        var price = shown[1].Require<MagicPower>().Gold;
        Assert.Equal(1000 - price, Profile.Gold);
        Assert.Equal(1000 - price, Stored.Gold);

        // Leaves the purse one coin short of the first remaining artifact; stepping back has to
        // bring that one up for the greyed button to prove anything.
        Profile.Gold = village.Screens.GetRemainingArtifactsToBeCrafted()[0].Require<MagicPower>().Gold - 1;
        village.Screens.BlacksmithCraftShowPreviousItem();
        var crafted = Profile.ArtifactsCrafted.Count;
        Assert.True(village.Screens.UIBlacksmithCraftSellTextButton.IsInState(ControlStates.Disabled));
        // Calls the crafting directly, past the greyed button, to show that the method refuses by
        // itself when gold is short.
        village.Screens.CraftShownArtifact();
        Assert.Equal(crafted, Profile.ArtifactsCrafted.Count);

        village.Click("To the armoury");
        Host.RunFor(1);
        Assert.True(village.Screens.UIBlacksmithArtifacts.IsActiveInHierarchy);
        village.Click("Armoury/Close");
        Host.RunFor(1);
        // Going on to the armoury must not leave the forge open behind it, or a popup would still
        // count as open here.
        Assert.False(village.IsPopupOpen);
    }

    /// <summary>
    /// Two heroes from the veteran's party and one recruit make the 3 expected in the saved
    /// profile.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTavernTakesInOneHeroAfterTheFirstMission(bool drags)
    {
        village.Talk(VillagerId.Tavern, "Heroes");
        if (drags)
        {
            village.Drag(IconIn("Cards/WizardHero"), Control("Recruits/Seat"));
        }
        else
        {
            village.Click("Cards/WizardHero", "Recruits/Recruit");
        }

        Assert.Equal(ResourcePaths.Characters + "WizardHero", Profile.Heroes[^1].Id);
        Assert.Equal(3, Stored.Heroes.Count);

        // A hero in the party keeps a whole plate on his card; only its words dim.
        Assert.True(Host.Shows("In your party"));
        Assert.Equal(1, Control("Cards/WizardHero/Name").Appearance().Alpha.Value);
        Assert.Equal(0.5f, Control("Cards/WizardHero/Name/Text").Appearance().Alpha.Value);

        // Four missions won: the second recruit waits for the fifth.
        village.Drag(IconIn("Cards/DarkMonk"), Control("Recruits/Seat"));
        AssertGreyedFor("Cards/DarkMonk", "Recruits/Recruit");
        // The hero just hired cannot be hired again, whatever the number of quests won.
        AssertGreyedFor("Cards/WizardHero", "Recruits/Recruit");
        Assert.Equal(3, Profile.Heroes.Count);
        Assert.True(Host.Shows("1 more quest(s)"));
    }

    [Fact]
    public void TheMerchantPaysOnceForAllTheLootItKnows()
    {
        // Adds two bag entries the merchant should give nothing for: an id unknown to the game and
        // a power in place of loot. His total must still equal the price of one of each of the
        // three known items.
        Profile.BagItems.Add(new ItemDropData { Id = "Forgotten", Count = 1 });
        Profile.BagItems.Add(new ItemDropData { Id = ResourcePaths.Powers + "AlludanWrath", Count = 1 });
        var worth = new[] { "goldenChalice", "ancientCrown", "ancientScroll" }.Sum(id =>
            ResourceLibrary.LoadTemplate(ResourcePaths.ItemDrops + id)!.Require<rvScriptPickUpInventoryItem>().Price);
        village.Talk(VillagerId.Merchant, "Trade");
        Assert.Equal(worth, village.Screens.MerchantTotalCost);

        var deal = Control("Trade/Deal!");
        // Presses the button again after a single step, before the first deal has had its second
        // to finish, to catch a double payment.
        Host.Click(deal);
        Host.Step();
        Host.Click(deal);
        Host.RunFor(1);

        var paid = Profile.Gold - 1000;
        // The payment depends on where the needle stands, so only a range can be checked. For loot
        // worth 100 it runs from 80 to 120; two payments would come to at least 160 and fall
        // outside.
        Assert.InRange(paid, VillageUIScript.MerchantPayment(worth, 0), VillageUIScript.MerchantPayment(worth, 1));
        Assert.DoesNotContain(Profile.BagItems, entry => entry.Type == ItemDropId.Default);
        Assert.Equal(Profile.Gold, Stored.Gold);
    }

    [Fact]
    public void TheMerchantsPricesReadFourFifthsTwiceAndSixFifthsOnceEachBelowTheEndThatPaysIt()
    {
        village.Talk(VillagerId.Merchant, "Trade");
        var screens = village.Screens;
        var worth = screens.MerchantTotalCost;
        var bar = Host.ScreenBoundsOf(screens.MerchantBarBackground);

        var labels = new[] { screens.MerchantGoldTextLeft, screens.MerchantGoldTextMiddle, screens.MerchantGoldTextRight };
        // Takes the centre of each label's parent as a fraction of the bar's width, then rounds it
        // to the nearer end: 0.1 becomes 0 and 0.9 becomes 1.
        var needles = labels.Select(label => Host.ScreenBoundsOf(label.Parent!))
            .Select(price => (price.X + price.Width / 2 - bar.X) / bar.Width)
            .Select(place => MathF.Round(place));

        float[] ends = [0, 1, 0];
        // The cast drops the fraction, so a worth of 99 reads 79 and 118.
        string[] prices = [$"{(int)(worth * 0.8f)}", $"{(int)(worth * 1.2f)}", $"{(int)(worth * 0.8f)}"];

        Assert.All(labels, label => Assert.True(label.IsActiveInHierarchy));
        Assert.Equal(ends, needles);
        Assert.Equal(prices, labels.Select(label => label.Require<Label>().Text));
        // Ties each label to the method that works out the payment, so a changed rate cannot leave
        // the old price on the bar.
        Assert.All(labels.Zip(needles), pair => Assert.Equal(
            $"{VillageUIScript.MerchantPayment(worth, pair.Second)}", pair.First.Require<Label>().Text));
    }

    /// <summary>
    /// One guest costs 150, so 1000 becomes 850. With 149 the purse is one short: nothing is taken
    /// and no bonus is given. Had the dead Dwarf been let in, the first two rows would end at 700.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 850)]
    [InlineData(false, 1000, 850)]
    [InlineData(true, 149, 149)]
    public void TheBrothelChargesEachGuest(bool drags, int gold, int left)
    {
        Profile.Gold = gold;
        village.Talk(VillagerId.Brothel, "Step inside");
        if (drags)
        {
            village.Drag(village.Portrait("Barbarian"), Control("Place 1"));
        }
        else
        {
            village.Click(village.Portrait("Barbarian"));
        }

        // The dead dwarf may not come in.
        village.Drag(village.Portrait("Dwarf"), Control("Place 2"));
        village.Click("Parlour/Pay");

        Assert.Equal((left, left < gold ? 1 : 0), (Profile.Gold, Barbarian.AdvenutureBonus.Count));
        Assert.Empty(Profile.Heroes[1].AdvenutureBonus);
    }

    [Fact]
    public void AGuestSentAwayIsNeitherServedNorCharged()
    {
        village.Talk(VillagerId.Brothel, "Step inside");
        village.Click(village.Portrait("Barbarian"));
        // A tapped portrait takes the first place, which is why the icon to remove is looked for
        // under Place 1.
        village.Click("Place 1/Icon/Remove");
        village.Click("Parlour/Pay");

        Assert.Equal((1000, 0), (Profile.Gold, Barbarian.AdvenutureBonus.Count));
    }

    [Fact]
    public void GuestsWhoLeaveTogetherSpeakInTurnNotOverEachOther()
    {
        (Profile.Heroes[1].IsDead, Profile.Heroes[1].Health) = (false, 8);
        village.Talk(VillagerId.Brothel, "Step inside");
        village.Click(village.Portrait("Barbarian"));
        village.Click(village.Portrait("Dwarf"));
        village.Click("Parlour/Pay");
        // The slots follow the order of the party: 0 is the Barbarian, 1 the Dwarf, who was made
        // alive above so that two guests can speak.
        var (first, second) = (Bubble(0), Bubble(1));

        Assert.Equal((true, false), (first.IsActive, second.IsActive));
        Host.RunUntil(() => !first.IsActive, withinSeconds: 10);
        // Leaves a short moment between the first bubble closing and the second opening; checking
        // in the same instant would be too strict.
        Host.RunFor(0.1f);
        Assert.True(second.IsActive);
        Host.RunUntil(() => !second.IsActive, withinSeconds: 10);
        Assert.Equal(2, Profile.Heroes.Sum(hero => hero.AdvenutureBonus.Count));
    }

    private SceneObject Bubble(int slot) =>
        village.Screens.UICharacterPartyCharacters[slot].Require<UIMyPartyCharacterSlot>().Chatbox;

    /// <summary>
    /// With the Dwarf alive both heroes are mended; with him dead the innkeeper's line changes, and
    /// he stays dead at 0 health while the Barbarian still recovers.
    /// </summary>
    [Theory]
    [InlineData(false, "You wake up mended, every one of you.")]
    [InlineData(true, "The dead sleep too deep for my beds")]
    public void ANightAtTheTavernMendsTheLivingAndTheInnkeeperSaysSo(bool dwarfIsDead, string said)
    {
        var dwarf = Profile.Heroes[1];
        (Barbarian.Health, dwarf.IsDead, dwarf.Health) = (1, dwarfIsDead, dwarfIsDead ? 0 : 1);
        village.Talk(VillagerId.Tavern, "Rest");
        village.Click("Beds/Sleep");

        // Waits for both conditions at once, since the line must be readable after the window has
        // gone.
        Host.RunUntil(() => !Host.Shows("A Bed for the Night") && Host.Shows(said), withinSeconds: 10);
        Assert.Equal((Barbarian.Template!.Life, dwarfIsDead), (Stored.Heroes[0].Health, Stored.Heroes[1].IsDead));
        Assert.Equal(dwarfIsDead ? 0 : dwarf.Template!.Life, dwarf.Health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGravediggerRaisesTheDeadForAFifthOfThePurse(bool drags)
    {
        // A fifth of 99 is 19.8, of which 19 is taken, leaving 80. The odd sum checks the
        // rounding, which a purse of 100 would not.
        Profile.Gold = 99;
        village.Talk(VillagerId.Gravedigger, "Resurrect");
        Assert.True(Control("Graves/Raise").IsInState(ControlStates.Disabled), "Raise is lit with nobody to raise.");
        if (drags)
        {
            village.Drag(village.Portrait("Dwarf"), Control("Place 1"));
        }
        else
        {
            village.Click(village.Portrait("Dwarf"));
        }

        Assert.False(Control("Graves/Raise").IsInState(ControlStates.Disabled));
        village.Click("Graves/Raise");

        var dwarf = Profile.Heroes[1];
        Assert.Equal((false, dwarf.Template!.Life, 80), (dwarf.IsDead, dwarf.Health, Profile.Gold));
        Assert.False(Stored.Heroes[1].IsDead);
    }

    /// <summary>
    /// The 149 row is one coin below the brothel's price for a guest: no gold moves, so no sound
    /// may play.
    /// </summary>
    [Theory]
    [InlineData("Gravedigger", 1000, true)]
    [InlineData("Brothel", 1000, true)]
    [InlineData("Brothel", 149, false)]
    [InlineData("Merchant", 1000, true)]
    public void GoldThatChangesHandsClinksAtEveryService(string service, int gold, bool clinks)
    {
        var coins = village.Screens.TransactionSoundSFX;
        // Gives the source a clip of the test's own, so that IsPlaying can tell whether the
        // service started it.
        coins.Clip = new SoundClip(100, 1, 1000, () => []);
        Profile.Gold = gold;
        switch (service)
        {
            case "Gravedigger":
                village.Talk(VillagerId.Gravedigger, "Resurrect");
                village.Click(village.Portrait("Dwarf"));
                village.Click("Graves/Raise");
                break;
            case "Brothel":
                village.Talk(VillagerId.Brothel, "Step inside");
                village.Click(village.Portrait("Barbarian"));
                village.Click("Parlour/Pay");
                break;
            // Any name other than the two above lands here, so a new row needs its own case or it
            // will test the merchant.
            default:
                village.Talk(VillagerId.Merchant, "Trade");
                village.Click("Trade/Deal!");
                // The deal takes time to pay out, unlike the other two services, which are checked
                // right after the click.
                Host.RunFor(1);
                break;
        }

        // Sound and gold are checked together: both must change, or neither.
        Assert.Equal((clinks, clinks), (coins.IsPlaying, Profile.Gold != gold));
    }

    /// <summary>Things of another version, and those of a file that names them by an empty id or by none.</summary>
    [Theory]
    [InlineData("Vanished", "Prefabs/Characters/Forgotten")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void ThingsThatNoLongerExistArePassedOverAndKept(string? item, string? hero)
    {
        // One item has an id that leads nowhere, in a slot that exists; the other is a real potion
        // in slot index 7, beyond the belt.
        Barbarian.Items.AddRange([new() { Id = item, SlotIndex = 1 }, new() { Id = "PotionLife", SlotIndex = 7 }]);
        Profile.Heroes.Add(new CheckpointHeroData { Id = hero });
        Profile.BagItems.AddRange([new() { Type = ItemDropId.Artifact, Id = item }, new() { Id = item, Count = 1 }]);
        // The party was built before these entries were added, so it is brought up to date from
        // the changed profile.
        village.Screens.UpdatePartyFromCheckpointData();

        foreach (var (villager, choice) in new[]
        {
            (VillagerId.Alchemist, "Potions"), (VillagerId.Magician, "Powers"), (VillagerId.Blacksmith, "Equipment"),
            (VillagerId.Merchant, "Trade"),
        })
        {
            village.Talk(villager, choice);
            Host.RunFor(1);
            Assert.True(village.IsPopupOpen, $"{villager} would not open");
            // Each window is closed before the next is opened; otherwise IsPopupOpen could be true
            // because of the one before.
            ClosePopups();
        }

        village.Click("Village Buttons/Bag");
        Assert.True(village.Screens.UIBagInventory.IsActiveInHierarchy);
        // The two items added above are still there beside the two he began with: unknown things
        // are skipped on screen but not deleted from the profile.
        Assert.Equal(4, Barbarian.Items.Count);
        Assert.Equal(3, Profile.Heroes.Count);
        Assert.Equal("PotionLife -", Belt);

        ClosePopups();
        village.Launch(VO2MissionQuestId.GoblinChests, "Barbarian");
        var dungeon = new Dungeon(Host);
        dungeon.WaitForPlay();
        Assert.Equal([Barbarian.Id], dungeon.Heroes.Select(unit => unit.Id));

        void ClosePopups()
        {
            village.Screens.HideAllPopupContainers();
            village.Screens.RootPopups.Dismiss();
            village.Screens.PopupAnimator.Dismiss();
            Host.RunFor(1);
        }
    }

    [Fact]
    public void AnArtifactGoesOnlyIntoASlotThatTheHeroHas()
    {
        // The artifacts and the limit of one are set before Talk, so the window opens with both in
        // force.
        Profile.ArtifactsCrafted.AddRange(["Flail", "ArtifactChainMail"]);
        Barbarian.Template!.MaxArtifacts = 1;
        village.Talk(VillagerId.Blacksmith, "Equipment");

        village.Drag(IconIn("Rack/Flail"), Control("Worn/Slots/Slot 2"));
        Assert.Equal("- -", Worn);

        Equip("Flail", 1, drags: false);
        // The only slot is taken by the Flail, so the tap finds no free one. The 2 has no effect
        // here, as a tap passes no slot.
        Equip("ArtifactChainMail", 2, drags: false);
        Assert.Equal("Flail -", Worn);
    }
}

