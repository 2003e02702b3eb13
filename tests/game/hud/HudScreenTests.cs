/*
 * Works the dungeon HUD as a player would and checks what it shows: end screens, tips, aiming,
 * chat, tabs, the profile, hover texts and speech bubbles. Most tests start a small dungeon, call
 * the HUD or use the pointer and keys, wait for the fades, and then read the screen. The waits
 * matter, because popups change over several frames. Layout tests compare boxes in screen pixels,
 * with Y growing upwards.
 */
namespace Ravenmoor.Game.Tests;

public sealed class HudScreenTests : HudFixture
{
    private const string Orange = "<color=#ffa800ff>";
    private const string Green = "<color=#3cf60aff>";
    private const string Red = "<color=#ff1e00>";

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    public void ASurrenderPaysHalfOnceAndNothingAfterTheEnd(bool hasEnded, int paid)
    {
        Play(EmptyRoom, "Barbarian");
        LoadingGameScript.ZirureVaRavuCampaignQuestId = PlayerProfileData.VO2MissionQuestId.Labyrinth;
        Game.Session.GoldEarned = 100;
        // A dead hero ends the game at the check below, which leaves the surrender nothing to pay.
        Game.Hero.IsDead = hasEnded;
        Game.Session.Map.Quests.CheckForGameEnd();
        // Read after the check for the end, so that only what the surrender pays is counted.
        var before = PlayerProfileData.ActiveProfile.Gold;

        Hud.AcceptSurrender();
        // The second call must add nothing: half of 100 is paid once, 50 and not 100.
        Hud.AcceptSurrender();

        Assert.Equal(before + paid, PlayerProfileData.ActiveProfile.Gold);
    }

    [Fact]
    public void NothingBringsTheHudBackOverAnEndScreen()
    {
        Play(EmptyRoom, "Barbarian");
        // The cutscene is open when the defeat comes, so the later HideCutscene has something to
        // close and might bring the HUD back with it.
        Hud.ShowCutscene();
        Hud.ShowDefeat();

        Hud.ShowMonstersTurn();
        Hud.HideCutscene();
        Hud.ShowPlayersTurn();

        Assert.Equal(HudStates.Inactive, StateOf(Hud.GameUI));
        Assert.False(Hud.MonstersTurnUI.IsActive);
    }

    [Fact]
    public void AnEndScreenPutsAwayATipThatWouldStandBehindIt()
    {
        Play(EmptyRoom, "Barbarian");
        Hud.ShowTutorial(GameTutorialId.Courage);
        // The tip must be fully open before the defeat, or the test would not show that it is put
        // away.
        LetFadesEnd();

        Hud.ShowDefeat();
        LetFadesEnd();

        Assert.False(Hud.TutorialRoot.IsActive);
        Assert.True(Hud.DefeatUI.IsActiveInHierarchy);
    }

    [Fact]
    public void EscapeStopsTheAimingOfAPowerAndThenPutsAwayATip()
    {
        Play(Standoff, "Barbarian ThrowingAxe");
        Click(SlotOf("ThrowingAxe"));
        Assert.True(Host.Shows("Click a target, then click it again."));

        Host.Press(Key.Escape);
        LetFadesEnd();

        // Ending the aim takes the prompt away but leaves the bar with its slots in view.
        Assert.Null(InputScript.Singleton.SpellToCastOnTargetAcquire);
        Assert.False(Host.Shows("Click a target, then click it again."));
        Assert.True(SlotOf("ThrowingAxe").SceneObject.IsActiveInHierarchy);

        // The tip is opened only after the aim has ended, so the second Escape has nothing else to
        // close.
        Hud.ShowTutorial(GameTutorialId.Combat);
        LetFadesEnd();
        Host.Press(Key.Escape);
        LetFadesEnd();

        Assert.False(Hud.TutorialRoot.IsActive);
    }

    [Fact]
    public void TheEscapeThatClosesTheChatLineLeavesTheAimAndTheTipAlone()
    {
        Play(Standoff, "Barbarian ThrowingAxe");
        Click(SlotOf("ThrowingAxe"));
        Hud.ShowTutorial(GameTutorialId.Combat);
        LetFadesEnd();
        // Return opens the chat line on top of both the aim and the tip.
        Host.Press(Key.Return);
        Assert.True(Hud.IsChatting());

        Host.Press(Key.Escape);
        LetFadesEnd();

        // The first Escape is used up by the chat line. The next one reaches the rest and ends the
        // aim and the tip together.
        Assert.False(Hud.IsChatting());
        Assert.NotNull(InputScript.Singleton.SpellToCastOnTargetAcquire);
        Assert.True(Hud.TutorialRoot.IsActive);

        Host.Press(Key.Escape);
        LetFadesEnd();

        Assert.Null(InputScript.Singleton.SpellToCastOnTargetAcquire);
        Assert.False(Hud.TutorialRoot.IsActive);
    }

    [Fact]
    public void TheHoverTextMakesWayForWhatStandsBeneathIt()
    {
        Play(EmptyRoom, "Barbarian");
        var (hero, camera) = (Game.Hero.PrefabInstanceRef, InputScript.Singleton.WorldCamera);
        var screen = new Box(Vector2.Zero, Screen.Size);

        // The text speaks of the cursor's cell, wherever the pointer is.
        Box PlateFor(Vector2 heroOnScreen)
        {
            // Moves the hero in the world so that he appears at the wanted point of the screen.
            hero.Position = camera.ScreenToWorld(heroOnScreen);
            // The text is closed first so that it is placed afresh for the hero's new position.
            Hud.CloseQuickTooltip();
            Hud.ShowQuickTooltip(hero, hero);
            return Host.ScreenBoundsOf(Hud.QuickTooltip);
        }

        var atTop = PlateFor(screen.Center);
        Assert.True(atTop.Max.Y > screen.Height * 0.8f, $"The hover text rests at {atTop}");

        // A figure whose cell lies a little below the plate, and whose head rises into it.
        var beneath = new Vector2(atTop.Center.X, atTop.Y - 40);
        var aside = PlateFor(beneath);
        // The hero stands 40 pixels below the plate's resting place, so a point 60 above him lies
        // 20 inside it. The moved plate must cover neither his cell nor that point.
        Assert.False(aside.Contains(beneath) || aside.Contains(beneath + new Vector2(0, 60)), $"It lies at {aside}");
        Assert.True(screen.Contains(aside.Min) && screen.Contains(aside.Max), $"It lies at {aside}");
        Assert.False(aside.Overlaps(Host.ScreenBoundsOf(Hud.RealBottomBar)), $"It covers the bar at {aside}");

        // Once nothing stands beneath it, the plate must return to exactly where it first rested.
        Assert.Equal(atTop, PlateFor(screen.Center));
    }

    [Fact]
    public void ThePadReachesTheBagAfterThePointerHasSwitchedTabs()
    {
        Play(EmptyRoom, "Barbarian");
        Click("Controls/Bag");
        Click("Close");
        Click("Controls/Map");
        // The map tab comes first among the children and the bag second.
        Assert.Equal([true, false], Hud.MapBagTransitionScreen.Children.Select(tab => tab.IsActive));

        // The pointer has opened the bag and then the map, so this call must really switch tabs. A
        // screen that still took the bag for its current tab would do nothing.
        Hud.MapBagTransitionScreen.TransitionTo(HudStates.BagTab);

        Assert.Equal([false, true], Hud.MapBagTransitionScreen.Children.Select(tab => tab.IsActive));
    }

    [Fact]
    public void TheBagOpensOnItsFirstArtifactDescribed()
    {
        Play(EmptyRoom, "Barbarian");

        Click("Controls/Bag");

        var first = InGameControllerPad.Instance.BagSelected!.Require<BagItemUIScript>();
        // Opening the bag selects its first item without a click, and the description shown must
        // be that item's.
        Assert.Same(InGameControllerPad.Instance.BagItems[0], first.SceneObject);
        Assert.True(Host.Shows(first.Prefab!.Require<MagicPower>().DisplayName!));
    }

    [Fact]
    public void EveryTipHasAPageOfItsOwnThatCanBeClosed()
    {
        Play(EmptyRoom, "Barbarian");
        // Values below zero or beyond ReplayQuest are passed over.
        foreach (var tip in Enum.GetValues<GameTutorialId>().Where(id => id <= GameTutorialId.ReplayQuest && id >= 0))
        {
            Hud.ShowTutorial(tip);
            LetFadesEnd();
            // The page is found by name, so a tip and its page must be called the same, and no
            // second page may be left open.
            Assert.Equal($"{tip}", Assert.Single(Hud.TutorialStateManager.Children, page => page.IsActive).Name);
            Click("Got it");
            Assert.False(Hud.TutorialRoot.IsActive);
        }
    }

    [Fact]
    public void TheReturnThatEndsAChatLineDoesNotOpenAnother()
    {
        Play(EmptyRoom, "Barbarian");
        // Return opens, closes and opens again. If the Return that ends a line also opened a new
        // one, the second check would fail.
        foreach (var isOpen in new[] { true, false, true })
        {
            Host.Press(Key.Return);
            Assert.Equal(isOpen, Hud.IsChatting());
        }
    }

    [Fact]
    public void TheProfileColoursValuesAgainstTheirDesign()
    {
        Play(EmptyRoom, "Barbarian");
        // The values below are set against the hero's design to bring out each colour: attack one
        // above it, movement down to 1, and no defence at all.
        var (hero, design) = (Game.Hero, Game.Hero.Data);
        (hero.Attack.Value, hero.SpellModifiers.ExtraDamage) = (design.Attack + 1, 2);
        (hero.DefensePower, hero.Movement.Value, hero.Health) = (0, 1, 3);

        Hud.ShowCharacterProfile(hero.PrefabInstanceRef);

        // Raised values are green and lowered ones red, with the spell bonus of 2 added in
        // brackets. Accuracy is counted in tenths, so an attack power of 5 reads 50%. Closing tags
        // are removed from the text, so the expected lines carry only the opening ones.
        Assert.Equal(
            [
                $"Attack: {Green}{design.Attack + 1} (+2) dmg",
                $"Type: {Orange}Physical",
                $"Range: {Orange}1",
                $"Accuracy: {Orange}{design.AttackPower}0%",
                $"Defence: {Orange}None",
                $"Movement: {Red}1",
                $"Life: {Orange}3/{design.Life}",
            ],
            Profile.MainStats.Require<UIText>().Text.Replace("</color>", "").Split('\n'));
    }

    [Fact]
    public void AProfileReopenedAtOnceKeepsItsPortrait()
    {
        Play(EmptyRoom, "Barbarian");
        Hud.ShowCharacterProfile(Game.Hero.PrefabInstanceRef);
        // The profile is hidden and shown again with no wait between, so whatever the hiding still
        // has to clear away must not take the new portrait with it.
        Hud.HideCharacterProfile();
        Hud.ShowCharacterProfile(Game.Hero.PrefabInstanceRef);
        LetFadesEnd();
        Assert.Same(Profile.PortaitCharacterToRender, Assert.Single(Profile.PortaitRootPoint.Children));
        Assert.True(Profile.PortaitRenderCamera.IsLive);

        Click("Close");

        // Closing for good removes the portrait and stops its camera.
        Assert.Empty(Profile.PortaitRootPoint.Children);
        Assert.False(Profile.PortaitRenderCamera.IsLive);
    }

    [Fact]
    public void HoverTextsTellWhatIsTrueNow()
    {
        Play("""
            legend:
              w: { is: GoblinWarrior, name: Goblin }
              f: { is: FateTest, name: Tile }
              c: { is: CourageTest, name: Brave }
              G: { is: Portcullis, name: Gate, IsOpenByMechanism: true }
              E: { is: DungeonExitDoor1, name: Exit }
              C: { is: Chest, name: Chest, LootAmount: Low }
              b: { is: Barrel, name: Barrel }
            rooms:
              Yard:
                grid: |
                  E..G.w
                  .@..f.
                  C..c..
                  b.....
            """, "Barbarian");
        var goblin = Game["Goblin"];
        (goblin.Data.DefensePower, goblin.DefensePower, goblin.Attack.Value, goblin.AttackPower) = (0, 0, 3, 5);
        // Powers are counted in tenths: an attack power of 5 reads 50%, and a defence of 4 reads
        // 40% to block. A defence of 0 has a wording of its own.
        Assert.Equal("Cannot defend, deals up to 3 damage (50%)", TextOf("Goblin"));
        goblin.DefensePower = 4;
        Assert.Equal("40% to block, deals up to 3 damage (50%)", TextOf("Goblin"));
        goblin.IsDead = true;
        // The dead have no hover text, and neither has a test tile that has been triggered.
        Assert.Null(TextOf("Goblin"));

        Assert.Equal("You will instantly die if you step here", TextOf("Tile"));
        Game["Tile"].Get<TestTile>()!.hasTriggered = true;
        Assert.Null(TextOf("Tile"));

        // A tile of two tests names its fate first, whichever was put on it first.
        Game["Brave"].PrefabInstanceRef.Add<rvScriptFateTest>();
        Assert.Equal("You will instantly die if you step here", TextOf("Brave"));

        // The gate's text is read from the screen after a click, which also takes in the way from
        // the pointer to the plate.
        Host.Click(Game.ScreenPointOf(Game["Gate"].Position));
        Assert.True(Host.Shows("Opens though a merchanism"));

        // The exit swings open at the first use, and the next one leaves.
        Assert.Equal("Open gate", TextOf("Exit"));
        Game.Act(Game["Exit"]);
        Assert.Equal("Exit this dungeon", TextOf("Exit"));

        // A chest is opened first, and its gold taken by the next use.
        foreach (var text in new[] { "Open the chest", "Take the gold", "Empty", "Empty" })
        {
            Assert.Equal(text, TextOf("Chest"));
            Game.Act(Game["Chest"]);
        }

        Game.Hero.Perception = 4;
        // Perception of 4 gives 40%. Once the barrel has been used there is nothing left to tell.
        Assert.Equal("40% to find treasure", TextOf("Barrel"));
        Game.Act(Game["Barrel"]);
        Assert.Null(TextOf("Barrel"));

        // Asks for the text directly, without pointer or plate; null means that nothing would be
        // shown.
        string? TextOf(string name) => HoverText.For(Game[name], Game.Hero)?.Text;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryScreenOfTheHudReadsWholeAtAnySize(int width, int height)
    {
        Play(EmptyRoom, "ArcherHero PotionLife ArtifactTorch");
        // The size changes while the dungeon is running, so the HUD must lay itself out again
        // before its texts are measured.
        Host.ScreenSize = (width, height);
        LetFadesEnd();
        AssertTextsReadable("the dungeon");

        (string Screen, Action Open, Action Close)[] screens =
        [
            ("the map", Hud.ShowMap, CloseWith("Close")), ("the bag", Hud.ShowInventory, CloseWith("Close")),
            ("the goblin's stall", Hud.ShowGoblinShop, CloseWith("Close")),
            ("the profile", () => Hud.ShowCharacterProfile(Game.Hero.PrefabInstanceRef), CloseWith("Close")),
            ("the spellbook", OpenSpellbook, CloseWith("Close")),
            ("the aiming prompt", Hud.ShowCancelSpell, CloseWith("Cancel")),
            ("the monsters' turn", Hud.ShowMonstersTurn, Hud.ShowPlayersTurn),
            ("a cutscene", Hud.ShowCutscene, Hud.HideCutscene),
            ("the loading cover", () => Hud.LoadingUI.IsActive = true, () => Hud.LoadingUI.IsActive = false),
            .. Enum.GetValues<GameTutorialId>()
                .Where(tip => tip is >= 0 and <= GameTutorialId.ReplayQuest)
                .Select(tip => ($"the tip {tip}", (Action)(() => Hud.ShowTutorial(tip)), CloseWith("Got it"))),
        ];
        // Each screen is closed before the next opens, so that the labels measured belong to one
        // screen at a time.
        foreach (var (screen, open, close) in screens)
        {
            open();
            LetFadesEnd();
            AssertTextsReadable(screen);
            close();
            LetFadesEnd();
        }

        // The end screens come last, because the HUD does not return once one has been shown.
        Hud.ShowVictory();
        LetFadesEnd();
        AssertTextsReadable("the victory");
        // The victory is hidden by hand so that its labels are not measured along with the
        // defeat's.
        Hud.VictoryUI.SetVisible(false);
        Hud.ShowDefeat();
        LetFadesEnd();
        AssertTextsReadable("the defeat");

        // Returns an action instead of clicking, because the list of screens is built before any
        // of them is open.
        Action CloseWith(string button) => () => Click(button);

        void OpenSpellbook()
        {
            Slots[0].OnPointerEnter();
            Hud.Spellbook.TransitionTo(PopupStates.Visible);
        }
    }

    [Fact]
    public void TheSpeechBubbleStandsOverAnySpeakerAndStaysPutWithoutOne()
    {
        Play("""
            legend: { G: { is: Portcullis, name: Gate } }
            rooms:
              Yard:
                grid: |
                  ...G.
                  .@...
            """, "Barbarian");
        var (gate, bubble) = (Game["Gate"].PrefabInstanceRef, InputScript.Singleton.OverheadChatUI);
        // The gate has no anchor for speech, so the bubble must fall back on the position of the
        // object itself.
        Assert.Null(gate.Require<WorldObjectScript>().OverheadTextAnchorPoint);

        new CharacterTalkEvent(gate, "Creak", 0, 0, keepChatOpen: true).Queue();
        Game.Settle();
        Assert.Equal(gate.Position.XY(), bubble.SceneObject.Rect.AnchoredPosition);

        new CharacterTalkEvent(null, "Who speaks?", 0, 0, keepChatOpen: true).Queue();
        Game.Settle();
        Host.RunFor(0.5f);
        Assert.True(Host.Shows("Who speaks?"));
        // With no speaker the words change but the bubble stays where the last speaker had it.
        Assert.Equal(gate.Position.XY(), bubble.SceneObject.Rect.AnchoredPosition);
    }

    // Where the speaker's head is, as a share of the screen from its bottom left corner, and which side the tail takes:
    // the top only once the body has slid below his head.
    [Theory]
    [InlineData(0.003f, 0.997f, "top")]
    [InlineData(0.5f, 1.05f, "top")]
    [InlineData(0.5f, 0.8f, "bottom")]
    [InlineData(0.5f, 0.95f, "top")]
    [InlineData(0.997f, 0.003f, "bottom")]
    [InlineData(0.5f, 0.5f, "bottom")]
    public void ALongLineByASpeakerAtTheEdgeOfTheScreenStaysOnItAndPointsAtHim(float x, float y, string tailSide)
    {
        Play(EmptyRoom, "Barbarian");
        var bubble = InputScript.Singleton.OverheadChatUI;
        var camera = InputScript.Singleton.WorldCamera;
        // Turns the share of the screen into pixels: (0.5, 0.8) on a view of 1280 by 720 is (640,
        // 576).
        var at = new Vector2(x, y) * camera.PixelSize;
        var speaker = new SceneObject("Speaker") { Position = camera.ScreenToWorld(at) };

        // Six sentences make the bubble large enough to run off the screen if it were simply
        // centred on the speaker.
        var words = string.Join(' ', Enumerable.Repeat("Words enough to fill the bubble.", 6));
        new CharacterTalkEvent(speaker, words, 0, 0, keepChatOpen: true).Queue();
        Game.Settle();
        Host.RunFor(2);

        var body = bubble.OverheadTextBubble.Background.SceneObject.Rect.ScreenBounds(camera);
        Assert.InRange(body.X, 0, camera.PixelSize.X);
        Assert.InRange(body.Max.X, 0, camera.PixelSize.X);
        Assert.InRange(body.Y, 0, camera.PixelSize.Y);
        Assert.InRange(body.Max.Y, 0, camera.PixelSize.Y);
        // The root of the bubble stays on the speaker even when he is off the screen; only the
        // body slides to fit.
        Assert.Equal(speaker.Position.XY(), bubble.SceneObject.Rect.AnchoredPosition);
        Assert.Equal(tailSide, SideOf(body, bubble.OverheadTextBubble.Background.SceneObject.FindChild("Tail")!));
        speaker.Destroy();

        string SideOf(Box rect, SceneObject tail)
        {
            var bounds = tail.Rect.ScreenBounds(camera);
            // The tail may be no farther from the speaker sideways than the middle of the body is,
            // give or take a pixel.
            Assert.True(MathF.Abs(bounds.Center.X - at.X) <= MathF.Abs(rect.Center.X - at.X) + 1, "The tail leans away.");
            // The tail counts as on a side only if it stands out by more than a pixel. "inside"
            // matches no expected side, so a tail hidden in the body fails the test.
            return bounds.Max.Y > rect.Max.Y + 1 ? "top" : bounds.Y < rect.Y - 1 ? "bottom" : "inside";
        }
    }

    // A speaker at the top of the screen, under the plate that names what the cursor is on, and one at its foot, over
    // the slot bar: on a large screen the HUD's rows are taller in pixels.
    [Theory]
    [InlineData(1280, 720, 0.99f)]
    [InlineData(1920, 1080, 0.99f)]
    [InlineData(1280, 720, 0.01f)]
    [InlineData(1920, 1080, 0.01f)]
    public void TheSpeechBubbleKeepsClearOfTheHudsRows(int width, int height, float y)
    {
        Play(EmptyRoom, "Barbarian");
        Host.ScreenSize = (width, height);
        LetFadesEnd();
        var camera = InputScript.Singleton.WorldCamera;
        Hud.ShowQuickTooltip(Game.Hero.PrefabInstanceRef, Game.Hero.PrefabInstanceRef);
        // The rows are measured after the resize and with the hover text open, so they are the
        // ones the bubble has to avoid.
        var rows = new[] { Hud.QuickTooltip, Hud.RealBottomBar }.Select(Host.ScreenBoundsOf).ToList();
        // On a screen 720 high, 0.99 puts the speaker about 7 pixels below the top edge, where the
        // hover text rests.
        var at = camera.PixelSize * new Vector2(0.5f, y);
        var speaker = new SceneObject("Speaker") { Position = camera.ScreenToWorld(at) };

        new CharacterTalkEvent(speaker, "Not a step further.", 0, 0, keepChatOpen: true).Queue();
        Game.Settle();
        Host.RunFor(1);

        var bubble = InputScript.Singleton.OverheadChatUI.OverheadTextBubble;
        var body = bubble.Background.SceneObject.Rect.ScreenBounds(camera);
        Assert.All(rows, row => Assert.False(body.Overlaps(row), $"The bubble at {body} covers {row}"));
        speaker.Destroy();
    }

    [Fact]
    public void ABubblePushedDownFromTheTopOfTheScreenHangsBelowItsSpeakerAndHidesNoneOfHim()
    {
        Play(EmptyRoom, "Barbarian");
        var (hero, camera) = (Game.Hero.PrefabInstanceRef, InputScript.Singleton.WorldCamera);
        var view = hero.Require<WorldObjectScript>();
        var head = camera.ScreenToWorld(camera.PixelSize * new Vector2(0.3f, 0.93f));
        // Moves the hero by the distance from his speech anchor to the wanted point, so that the
        // anchor lands there and not his feet. Z is left out to keep his depth.
        hero.Position += (head - view.OverheadTextAnchorPoint!.Position) with { Z = 0 };

        new CharacterTalkEvent(hero, "The herbs in the potion make me feel better.", 0, 0, keepChatOpen: true).Queue();
        Game.Settle();
        Host.RunFor(1);

        var body = InputScript.Singleton.OverheadChatUI.OverheadTextBubble.Background.SceneObject.Rect
            .ScreenBounds(camera);
        Assert.InRange(body.Y, 0, camera.PixelSize.Y);
        Assert.InRange(body.Max.Y, 0, camera.PixelSize.Y);
        // Four points stand for the whole figure: health bar, speech anchor, root anchor and his
        // own position. A bubble that merely slid down to stay on screen would cover some of them.
        foreach (var part in new[] { view.HealthBar!, view.OverheadTextAnchorPoint, view.RootAnchorPoint!, hero })
        {
            var onScreen = camera.WorldToScreen(part.Position);
            Assert.False(body.Contains(new Vector2(onScreen.X, onScreen.Y)), $"The bubble at {body} hides {part.Name}");
        }
    }

    /// <summary>
    /// Looked up through the HUD at each use, so it needs a dungeon in play.
    /// </summary>
    private CharacterProfileUIScript Profile => Hud.CharacterProfileUI.Require<CharacterProfileUIScript>();
}
