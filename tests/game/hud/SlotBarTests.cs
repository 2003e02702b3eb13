/*
 * Checks how the HUD's slot bar is filled, laid out, rebuilt and clicked. Play builds a first bar
 * from the hero's starting items; tests that add items or change counts afterwards call a
 * CreateSlots overload again, since they need the bar rebuilt. Slot objects are reused between
 * bars, so state left by one hero can leak into the next. Layout checks measure from
 * LeftStartForSlots in steps of DistanceBetweenSlots, and the resize tests step the host so the
 * new screen size takes effect.
 */
namespace Ravenmoor.Game.Tests;

public sealed class SlotBarTests : HudFixture
{
    [Fact]
    public void SlotsStandSideBySideByKindWithTheCapsOutside()
    {
        Play(EmptyRoom, "Barbarian PotionLife ArtifactTorch ThrowingAxe");
        var (start, pitch) = (Hud.LeftStartForSlots, Hud.DistanceBetweenSlots);

        // The items are given in another order on purpose: slots go by kind, with powers first,
        // then artifacts, then potions, and stand ground last as the null.
        Assert.Equal(
            ["ThrowingAxe", "ArtifactTorch", "PotionLife", null],
            Slots.Select(slot => slot.ItemHolderPower?.Power.Name));
        Assert.Equal([0, pitch, 2 * pitch, 3 * pitch], Slots.Select(slot => XOf(slot.SceneObject) - start));
        Assert.Equal(
            [start - 154, start + 3 * pitch + 154], Hud.BottomInterfaceBackgroundRoot.Children.TakeLast(2).Select(XOf));
        // The bar moves left by half a pitch per slot, so four slots give 100 - 2 * pitch.
        Assert.Equal(100 - 2 * pitch, XOf(Hud.RealBottomBar));
    }

    [Theory]
    [InlineData(2, 1, 0, 1, 5)]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(8, 2, 2, 6, 19)]
    public void ABarOfAnyCountsIsCentredWithItsCapsOutside(int powers, int artifacts, int potions, int skills, int n)
    {
        Play(EmptyRoom, "Barbarian");
        var (start, pitch) = (Hud.LeftStartForSlots, Hud.DistanceBetweenSlots);

        Hud.CreateSlots(powers, artifacts, potions, skills);

        Assert.Equal(n, Slots.Count(slot => slot.SceneObject.IsActive));
        // The caps are the last two children of the background. Each sits 154 beyond the centre of
        // an end slot, so five slots put the right cap at start + 4 * pitch + 154.
        Assert.Equal(
            [start - 154, start + (n - 1) * pitch + 154],
            Hud.BottomInterfaceBackgroundRoot.Children.TakeLast(2).Select(XOf));
        Assert.Equal(100 - n * pitch / 2, XOf(Hud.RealBottomBar));
    }

    [Fact]
    public void TheFirstBarHoldsEverySlotEmpty()
    {
        Play(EmptyRoom, "Barbarian");
        var (start, pitch) = (Hud.LeftStartForSlots, Hud.DistanceBetweenSlots);

        Hud.CreateOriginalSlots();

        Assert.Equal(19, Hud.BottomBar.Children.Count);
        // Nineteen slots plus the two caps.
        Assert.Equal(21, Hud.BottomInterfaceBackgroundRoot.Children.Count);
        Assert.All(Slots, slot => Assert.True(slot is { ItemHolderPower: null, IsStandGround: false }));
        Assert.Equal(start + 18 * pitch, XOf(Hud.BottomBar.Children[^1]));
        // This bar is centred by a different formula from the one CreateSlots follows; 308 is
        // twice the cap offset of 154.
        Assert.Equal((start + 18 * pitch - 308) * -0.5f, XOf(Hud.RealBottomBar));
    }

    [Fact]
    public void ItemsBeyondTheBarStayWithTheHeroAndTheTurnCanStillBeEnded()
    {
        Play(EmptyRoom, "Barbarian");
        var hero = Game.Hero;
        string[] extras = [.. Enumerable.Repeat("PotionLife", 3), .. Enumerable.Repeat("Evasion", 8), "Talisman"];
        foreach (var id in extras)
            AppSupportFunctions.CreateHolderPowerAnySlot(id, hero);

        // The items were added after Play had built the bar, so it must be built again to take
        // them in.
        Hud.CreateSlots(hero.PrefabInstanceRef);

        // Of the twelve extras, eight get a slot, at most two potions and six skills. The other
        // four stay in hero.Items and each cause one logged line.
        Assert.Equal(2 + 6, Slots.Count(slot => slot.ItemHolderPower is not null));
        Assert.True(Slots[^1] is { IsStandGround: true, ItemHolderPower: null });
        Assert.Equal(extras.Length, hero.Items.Count);
        Assert.Equal(4, Host.Lines.Count(line => line.Text.StartsWith("The slot bar has no room")));
    }

    [Fact]
    public void NothingOfOneHeroIsLeftInTheBarOfTheNext()
    {
        Play(EmptyRoom, "Barbarian ThrowingAxe", "Dwarf");
        var (barbarian, dwarf) = (Game.Heroes[0], Game.Heroes[1]);
        // Without a target to choose, Evasion counts as a castable power here, so it turns grey
        // along with the axe once a power has been cast this turn.
        AppSupportFunctions.CreateHolderPowerAnySlot("Evasion", barbarian)!.Power.CastMethod =
            MagicPowerCastMethodId.NoTarget;
        barbarian.PowersCastedThisTurn = 1;
        Hud.CreateSlots(barbarian.PrefabInstanceRef);
        var (axe, skill, formerStandGround) = (Slots[0], Slots[1], Slots[2]);
        Assert.Equal([true, true, false], Slots.Select(IsGrey));
        Assert.Equal([true, true, false], Slots.Select(IsDarkened));

        Hud.CreateSlots(dwarf.PrefabInstanceRef);

        // The dwarf has no items, so his bar is stand ground alone. It is the same slot object
        // that held the barbarian's Evasion, which is why its grey and dark looks must be reset.
        Assert.Equal([skill], Slots);
        Assert.True(skill.IsStandGround && !IsGrey(skill) && !IsDarkened(skill));
        Assert.Null(axe.ItemHolderPower);
        Assert.False(formerStandGround.IsStandGround);
    }

    [Fact]
    public void ASecondPowerInATurnIsRefusedAloud()
    {
        Play(Standoff, "Barbarian ThrowingAxe");
        Game.Hero.PowersCastedThisTurn = 1;

        Host.Click(SlotOf("ThrowingAxe").SceneObject);

        Host.RunUntil(() => Host.Shows("I can't use any more powers this turn."), withinSeconds: 5);
        Assert.Null(InputScript.Singleton.SpellToCastOnTargetAcquire);
    }

    [Fact]
    public void ALongPressOpensTheSpellbookAndUsesNothing()
    {
        Play(Standoff, "Barbarian ThrowingAxe");
        var slot = SlotOf("ThrowingAxe");
        // The stored level counts from zero, so 1 is displayed as "2/3" in the spellbook.
        slot.ItemHolderPower!.Level = 1;

        Host.Hover(slot.SceneObject);
        Host.SetMouseButton(true);
        // Time passes here with the button held down, which makes this a long press. The release
        // that follows must not count as a click on the slot.
        LetFadesEnd();
        Host.SetMouseButton(false);

        Assert.Equal(PopupStates.Visible, StateOf(Hud.Spellbook));
        Assert.StartsWith("Level: 2/3\n\n", Hud.SpellbookDescription.Require<UIText>().Text);
        Assert.Null(InputScript.Singleton.SpellToCastOnTargetAcquire);
        LetFadesEnd();
        Click("Close");
        Assert.False(Hud.Spellbook.IsActive);
    }

    [Fact]
    public void TheBarIsDeadDuringACutscene()
    {
        Play(Standoff, "Barbarian ThrowingAxe");
        // The cutscene sits on an inactive object, because the slot's check needs it to be
        // present, not to play.
        InputScript.Singleton.ActiveCutscene = new SceneObject(isActive: false).Add<rvCutscene>();

        SlotOf("ThrowingAxe").OnClick();

        Assert.Null(InputScript.Singleton.SpellToCastOnTargetAcquire);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1290, 800)]
    public void TheFullestBarAndItsTooltipsFitAfterAResize(int width, int height)
    {
        Play(EmptyRoom, "ArcherHero PotionLife PotionLife ArtifactTorch ArtifactBowRange");
        foreach (var power in Game.Hero.Data.SkillsAndPowersToLearn!)
            AppSupportFunctions.CreateHolderPowerAnySlot(power.Name, Game.Hero);
        Hud.CreateSlots(Game.Hero.PrefabInstanceRef);

        Host.ScreenSize = (width, height);
        Host.Step(2);

        // Seventeen items and stand ground.
        Assert.Equal(18, Slots.Count);
        SceneObject[] corners = [Host.FindControl("Gold"), Host.FindControl("Controls/Options")];
        foreach (var control in Slots.Select(slot => slot.SceneObject).Concat(corners))
        {
            AssertOnScreen(control);
            Host.Hover(control);
            Host.Step(2);
            Assert.True(Hud.TooltipUI.IsActive);
            AssertOnScreen(Hud.TooltipUI);
            AssertTextsReadable($"the tooltip of {control.Name}");
        }
    }

    [Theory]
    [InlineData(1024, 768, 0.85f)]
    [InlineData(1280, 800, 0.85f)]
    [InlineData(1920, 1080, 1)]
    public void TheBarShrinksOnScreensNoWiderThanSixteenToTen(int width, int height, float scale)
    {
        Play(EmptyRoom, "Barbarian");

        Host.ScreenSize = (width, height);
        Host.Step(2);

        Assert.Equal(scale, Hud.RealBottomBar.Parent!.Placement().Scale.Value.X);
    }

    private static float XOf(SceneObject control) => control.Rect.AnchoredPosition.X;

    private static bool IsGrey(UIGamePowerSlot slot) => slot.Icon!.Material is not null;

    /// <summary>Grey alone does not tell a pale icon that is spent from one that is not.</summary>
    private static bool IsDarkened(UIGamePowerSlot slot) => slot.Icon!.Color.R < 0.9f;

    private void AssertOnScreen(SceneObject control)
    {
        var (bounds, screen) = (Host.ScreenBoundsOf(control), new Box(Vector2.Zero, Screen.Size));
        // Both corners of the bounds lying inside the screen box means that the whole control
        // does.
        Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max), $"{control.Name} lies at {bounds}");
    }
}
