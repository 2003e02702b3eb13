/*
 * Checks buying a potion by dragging it from the goblin's shelf to one of the selected hero's
 * slots. The fixture gives the Barbarian a potion in the first slot and exactly the price in gold,
 * so that a single change is enough to make a purchase fail.
 */
namespace Ravenmoor.Game.Tests;

public sealed class GoblinShopTests : HudFixture
{
    private const int Price = 70;

    public GoblinShopTests()
    {
        Play(EmptyRoom, "Barbarian PotionLife", "Dwarf");
        AppSupportFunctions.ActivateCharacterToPlay(Game.Heroes[0], 0);
        Game.Settle();
        Game.Session.GoldEarned = Price;
    }

    private ItemHolder Carried => Game.Hero.Items[0];

    [Fact]
    public void DraggingAPotionToAFreeSlotBuysIt()
    {
        Buy(slot: 1);

        Assert.Equal(0, Game.Session.GoldEarned);
        Assert.Equal(1, SlotOf("ResistPotion").ItemHolderPower!.SlotIndex);
        Assert.Same(SlotOf("ResistPotion").Icon!.Sprite, ShownIn(1));
    }

    [Theory]
    [InlineData(0, Price, 2)]
    [InlineData(1, Price - 1, 2)]
    [InlineData(1, Price, 1)]
    public void ARefusedDropCostsNothingAndShowsNothing(int slot, int gold, int maxPotions)
    {
        (Game.Session.GoldEarned, Game.Hero.MaxPotions) = (gold, maxPotions);

        // Each case breaks one condition: slot 0 is taken, 69 gold is one short of the price, or
        // the single potion allowed is already carried.
        Buy(slot);

        Assert.Equal(gold, Game.Session.GoldEarned);
        Assert.Single(Game.Hero.Items);
        Assert.Equal((Carried.Power.Icon, null), (ShownIn(0), ShownIn(1)));
    }

    [Theory]
    [InlineData(false, "ResistPotion")]
    [InlineData(true, "PotionLife")]
    public void ADrunkPotionGivesUpItsSlotUnlessItIsStillAtWork(bool isActivated, string held)
    {
        (Carried.IsConsumed, Carried.IsActivated) = (true, isActivated);
        Hud.ShowGoblinShop();
        // A used potion that is still at work keeps its slot and shows its empty icon, so the drop
        // is refused. Once its work is over, the slot is bare and can be filled.
        Assert.Same(isActivated ? Carried.Power.IconEmpty : null, ShownIn(0));

        Buy(slot: 0);

        Assert.Equal(held, Assert.Single(Game.Hero.Items).Power.Name);
    }

    [Fact]
    public void TheSlotsFollowTheSelectedHero()
    {
        // An index of -1 puts the Dwarf's potion in neither slot, so both must go blank when he is
        // selected, though he does carry one.
        AppSupportFunctions.CreateHolderPower("PotionLife", Game.Heroes[1])!.SlotIndex = -1;
        Hud.ShowGoblinShop();

        AppSupportFunctions.ActivateCharacterToPlay(Game.Heroes[1], 0);
        Game.Settle();

        Assert.Equal((null, null), (ShownIn(0), ShownIn(1)));
    }

    /// <summary>
    /// Gives null when the slot's icon is switched off, which is how an empty slot looks.
    /// </summary>
    private Sprite? ShownIn(int slot) =>
        Hud.UIMyPotionSlots[slot].Children[0] is { IsActive: true } icon ? icon.Require<Picture>().Sprite : null;

    private void Buy(int slot)
    {
        Hud.ShowGoblinShop();
        // The shop must have finished fading in before the drag starts.
        LetFadesEnd();
        Host.Drag(Host.FindControl("Shelf/ResistPotion"), Hud.UIMyPotionSlots[slot]);
        Game.Settle();
    }
}
