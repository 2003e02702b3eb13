/*
 * Plays missions through simulated clicks and taps, then checks both the game state and what the
 * HUD shows. One test wins with hero selection, a potion, a thrown axe and taps on the exit;
 * another loses by standing ground among goblins. Both finish in LeaveForTheVillage, which relies
 * on the end screen's Continue button. The third clicks HUD controls and popups and compares the
 * floor cursor and hero position with values taken beforehand.
 */
namespace Ravenmoor.Game.Tests;

public sealed class MissionByPointerTests : HudFixture
{
    [Fact]
    public void AMissionIsWonByPointerAlone()
    {
        Play("""
            legend:
              g: { is: GoblinWarrior, Health: 1 }
              E: { is: DungeonExitDoor1, name: Exit }
            rooms:
              Yard:
                grid: |
                  ..E....
                  .@....g
                  .......
                  .......
            """, "Barbarian ThrowingAxe PotionLife", "WizardHero LightingStrike");
        var (barbarian, wizard) = (Game.Heroes[0], Game.Heroes[1]);
        Assert.False(Hud.LoadingUI.IsActive);
        Assert.True(Host.Shows("0/0"));

        Choose(wizard);
        // The trailing null is the stand-ground slot, which carries no power.
        Assert.Equal(["LightingStrike", null], Slots.Select(slot => slot.ItemHolderPower?.Power.Name));
        Choose(barbarian);
        Game.Tap(new GridCell(3, 1));
        Assert.Equal((3, 1), (barbarian.Position.X, barbarian.Position.Y));

        Click("Controls/Map");
        Assert.True(Hud.GameMap.Map.PartyLocation!.IsActiveInHierarchy);
        Click("Close");
        Game.Tap(barbarian.Position);
        LetFadesEnd();
        Assert.True(Host.Shows("Life: "));
        Click("Close");

        // Set by hand so that any healing shows as a value above 1.
        barbarian.Health = 1;
        Click(SlotOf("PotionLife"));
        Assert.True(barbarian.Health > 1);
        Assert.Same(SlotOf("PotionLife").ItemHolderPower!.Power.IconEmpty, SlotOf("PotionLife").Icon!.Sprite);

        Click(SlotOf("ThrowingAxe"));
        Assert.False(Hud.RealBottomBar.IsActive);
        Click("Cancel");
        // Cancelling must clear the pending spell, or the next floor tap would still count as
        // choosing a target.
        Assert.Null(InputScript.Singleton.SpellToCastOnTargetAcquire);
        Click(SlotOf("ThrowingAxe"));
        Game.Tap(Game.Monsters[0].Position);
        Assert.Empty(Game.Monsters);

        // One tap need not bring the hero to the exit, so it is repeated while HasWon is null. The
        // limit of ten turns a blocked path into a failed assertion instead of an endless loop.
        for (var taps = 0; taps < 10 && Game.HasWon is null; taps++)
        {
            LetFadesEnd();
            Game.Tap(Game["Exit"].Position);
        }

        LetFadesEnd();
        Assert.True(Host.Shows("Victory"));
        Assert.Equal(HudStates.Inactive, StateOf(Hud.GameUI));
        LeaveForTheVillage();
    }

    [Fact]
    public void AMissionIsLostByStandingGround()
    {
        // Replace leaves the text unchanged when nothing matches, so Standoff must contain this
        // row exactly. The new row keeps nine cells but puts three goblins in columns 2 to 4.
        Play(Standoff.Replace("........g", "..ggg...."), "WizardHero PotionLife");
        var wizard = Game.Hero;
        Game.Tap(new GridCell(1, 2));
        Assert.Equal((1, 2), (wizard.Position.X, wizard.Position.Y));
        Click("Controls/Map");
        Click("Close");
        for (var turn = 0; turn < 60 && Game.HasWon is null; turn++)
        {
            // The potion is drunk at the first wound seen, and IsConsumed prevents a second click
            // on the spent slot.
            if (wizard.Health < wizard.MaxHealth.Value && !SlotOf("PotionLife").ItemHolderPower!.IsConsumed)
                Click(SlotOf("PotionLife"));
            StandGround();
        }

        Assert.True(wizard.Items.Single().IsConsumed);
        Assert.Contains(Game.Shown, shown => shown is BeginMonsterTurnEvent);
        Assert.True(Host.Shows("Defeat"));
        Assert.False(Hud.MonstersTurnUI.IsActive);
        LeaveForTheVillage();
    }

    [Fact]
    public void NoClickOnTheHudReachesTheFloorUnderIt()
    {
        // Builds 15 rows of 15 cells with the hero in the middle, at (7, 7). The six spaces used
        // in the join keep the rows indented deeper than the grid key.
        var rows = Enumerable.Range(0, 15).Select(row => row == 7 ? ".......@......." : new string('.', 15));
        Play("rooms:\n  Hall:\n    grid: |\n      " + string.Join("\n      ", rows), "Barbarian");
        var input = InputScript.Singleton;
        var (cursor, stand) = (input.CellCoordinates, Game.Hero.Position);
        var (covered, free) = (new GridCell(4, 10), new GridCell(5, 9));
        var floor = Game.ScreenPointOf(free);

        // Proves that the bar really covers this cell; otherwise the tap below would test nothing.
        Assert.True(Pointers.HitAt(Game.ScreenPointOf(covered))?.IsWithin(Hud.RealBottomBar));
        Game.Tap(covered);
        var parts = Hud.BottomInterfaceBackgroundRoot.Children.Where(piece => piece.IsActive).TakeLast(2);
        foreach (var control in parts.Append(Host.FindControl("Gold")).Append(Host.FindControl("Magic Pots")))
        {
            Click(control);
            Click(control);
        }

        StandGround();
        Action[] popups =
        [
            Hud.ShowMap, Hud.ShowGoblinShop, () => Hud.ShowTutorial(GameTutorialId.Moving),
            () => Hud.ShowCharacterProfile(Game.Hero.PrefabInstanceRef),
        ];
        foreach (var open in popups)
        {
            open();
            LetFadesEnd();
            Host.Click(floor);
            Host.Click(floor);
            Click("Close");
        }

        // A click that leaked through would change the cursor cell or the hero's position. The tap
        // on the free cell afterwards shows that the floor does still respond.
        Assert.Equal((cursor, stand), (input.CellCoordinates, Game.Hero.Position));
        Game.Tap(free);
        Assert.Equal(free, Game.Hero.Position);
    }

    private void Choose(MapObject hero)
    {
        // On his head, since another hero may stand before his feet.
        for (var clicks = 0; clicks < 2 && Game.Hero != hero; clicks++)
            Host.Click(Game.ScreenPointOf(hero.Position) + new Vector2(0, 85));
        Game.Settle();
        LetFadesEnd();
        Assert.Same(hero, Game.Hero);
    }

    private void LeaveForTheVillage()
    {
        // Registered before the click so that the scene change finds an entry, with an empty
        // action in place of a real village.
        Scenes.Register(SceneNames.ReturnToVillage, () => { });
        Host.Click("Continue");
        Host.RunUntil(() => Scenes.ActiveName == SceneNames.ReturnToVillage, withinSeconds: 2);
        Assert.True(VillageUIScript.IsComingFromGame);
    }
}
