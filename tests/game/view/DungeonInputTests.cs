/*
 * Plays real maps through simulated clicks, drags, keys and pad presses, and checks the picked
 * cell, the camera, the top panel and the heroes. A test first creates the dungeon, directly or
 * through Play, and everything else goes through that one field. Input is queued to the host, and
 * time must run before its effects are read, which is why so many steps are followed by RunFor or
 * Settle. Loops that wait for a result have an upper bound, so a broken rule fails a check and
 * does not hang.
 */
using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>The dungeon's pointer, keys and pad, worked on a real map as a player would.</summary>
public sealed class DungeonInputTests : IDisposable
{
    /// <summary>
    /// Rows count from 0 at the top, so the hero starts at (1, 4), the goblin at (6, 4) and the
    /// gate is at (4, 0). The digit 1 stands in both rooms and joins them: going through it from
    /// Yard leads to Hall.
    /// </summary>
    private const string Yard = """
        legend: { g: GoblinWarrior, C: Chest, 1: Gate }
        rooms:
          Yard:
            grid: |
              ....1....
              .........
              ..C......
              .........
              .@....g..
              .........
          Hall:
            grid: |
              .........
              ...E.....
              .........
              ....1....
            legend: { E: DungeonExitDoor1 }
        """;

    /// <summary>
    /// Empty until a test starts its dungeon. Host and Dispose both go through it, so a test must
    /// do that first.
    /// </summary>
    private Dungeon game = null!;

    private static InputScript Input => InputScript.Singleton;

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 1280)]
    public void AClickOnAUnitAChestOrADoorPicksItAtEveryZoom(int width, int height)
    {
        Play(Yard);
        // Changed after the dungeon has started, so picking must follow the new size.
        Host.ScreenSize = (width, height);
        MapObject[] targets = [game.Monsters[0], game.Area.MapObjects.Find(IsChest)!, Gate()];

        for (var zoom = 0; zoom < 3; zoom++)
        {
            GameHardwareSettingsDedicated.Instance.CameraZoomLevel = zoom;
            foreach (var target in targets)
            {
                var view = target.PrefabInstanceRef.Require<WorldObjectScript>();
                Input.CenterTo(target.PrefabInstanceRef, instant: false, isRoomTransition: false, scrollSpeed: 5);
                // The camera glides to the target, so it needs time to arrive. A screen point
                // worked out earlier would miss once the camera had moved on.
                Host.RunFor(2);
                // Aims at the middle of the collider of the look now active, since a door or a
                // chest may be drawn well away from the centre of its cell.
                var point = Input.WorldCamera.WorldToScreen(view.Active.Require<Collider>().Bounds.Center).XY();
                // Fails with a clear message when the camera has not brought the target into view,
                // before the click misses for that reason.
                Assert.True(new Box(Vector2.Zero, Screen.Size).Contains(point), $"{target.Name} is off the screen");

                Host.Click(point);

                // Both must agree: the object found under the pointer and the cell that the cursor
                // takes.
                Assert.Same(view.SceneObject, Input.GetTopMostObjectAtPointer());
                Assert.Equal(target.Position, Input.CellCoordinates);
            }
        }

        static bool IsChest(MapObject thing) => thing.Type == MapObjectType.Chest;
    }

    /// <summary>A wide hall, with a goblin to keep the party in turns, and the way on at its far end.</summary>
    private const string LongHall = """
        legend: { g: GoblinWarrior }
        rooms:
          Hall:
            grid: |
              ...............
              .............@1
              ..............1
              .@.............
              ...............
              ...........g...
          Beyond:
            grid: |
              ...
              1..
              1..
        """;

    [Fact]
    public void TheCameraGoesToTheNextHeroWhenOneLeavesTheRoom()
    {
        game = Dungeon.Play(LongHall, () => [Party.Hero("Barbarian"), Party.Hero("HealerKnight")]);
        Host.RunFor(1);
        var (leaver, stayer) = (game.Hero, game.Heroes.First(hero => hero != game.Hero));
        // The first @ from the top is the active hero, one cell to the left of the way out at (14,
        // 1).
        Assert.Equal((13, 1), (leaver.Position.X, leaver.Position.Y));
        // Puts the camera on the leaver at once, so that it has to travel to show the other hero.
        Input.CenterTo(leaver.PrefabInstanceRef, instant: true, isRoomTransition: false, scrollSpeed: 5);

        game.Act(14, 1);
        Host.RunFor(2);

        // The leaver only waits to go on, and the room does not change while the other hero is
        // still in it.
        Assert.True(leaver.IsWaitingToEnterNextRoom);
        Assert.Same(stayer, game.Hero);
        Assert.Equal(stayer.Position, Input.CellCoordinates);
        var seen = Input.WorldCamera.WorldToScreen(stayer.PrefabInstanceRef.Position).XY();
        // The cursor can be right while the camera stayed behind, so the hero's place on the
        // screen is checked as well.
        Assert.True(new Box(Vector2.Zero, Screen.Size).Contains(seen), $"{stayer.Name} is off the screen at {seen}");
    }

    [Fact]
    public void TheTopPanelSaysWhenAWayOutIsBeyondTheHerosWalkThisTurn()
    {
        game = Dungeon.Play(LongHall, () => [Party.Hero("Barbarian"), Party.Hero("HealerKnight")]);
        Host.RunFor(1);
        // The lower of the two exit cells, one column and one row from the first hero.
        var wayOut = new GridCell(14, 2);
        Assert.Equal((13, 1), (game.Hero.Position.X, game.Hero.Position.Y));
        Point(wayOut);
        Assert.Equal("Leave Room", PanelTitle());

        // The other hero stands across the hall, further than a walk in a fight.
        Hold(Key.Tab, 0.1f);
        // Lets the change of hero finish before the test reads who is active.
        game.Settle();
        Assert.Equal((1, 3), (game.Hero.Position.X, game.Hero.Position.Y));
        var arrow = game.Area.MapObjects.Find(thing => thing.Position == wayOut)!;
        // Point clicks on the screen, so the exit must be brought back into view after the camera
        // has followed the change of hero.
        Input.CenterTo(arrow.PrefabInstanceRef, instant: true, isRoomTransition: false, scrollSpeed: 5);
        Host.RunFor(1);
        Point(wayOut);
        Assert.Equal("Out of reach", PanelTitle());
    }

    [Fact]
    public void TheSecondTapWalksOpensAndAttacksAndThePartyChangesRoom()
    {
        Play(Yard);
        var (hero, goblin, gate) = (game.Hero, game.Monsters[0], Gate());
        var health = goblin.Health;

        // Worked out once and clicked three times, so it relies on the camera staying put until
        // the hero walks.
        var floor = game.ScreenPointOf(new GridCell(3, 2));
        GameHardwareSettingsDedicated.Instance.ShowPathBeforeMoving3 = true;
        Host.Click(floor);
        Assert.Equal((3, 2), (Input.CellCoordinates.X, Input.CellCoordinates.Y));
        // With the path setting on, a tap that only picks the cell draws no dots yet.
        Assert.False(Input.DotPathRef.IsVisible);
        Host.Click(floor);
        game.Settle();
        // The second tap shows the path and leaves the hero where he was. It takes a third one to
        // walk.
        Assert.Equal((1, 4), (hero.Position.X, hero.Position.Y));
        Assert.Equal(new GridCell(3, 2), Input.DotPathRef.DotPathEndPoint with { Z = 0 });
        var dots = Input.DotPathRef.WalkableFloorIndicator.Where(dot => dot.IsActive).ToList();
        // From (1, 4) to (3, 2) is two columns and two rows, and without diagonal steps that makes
        // four dots.
        Assert.Equal(4, dots.Count);
        Host.Click(floor);
        game.Settle();
        Assert.Equal((3, 2), (hero.Position.X, hero.Position.Y));
        Assert.False(Input.DotPathRef.IsVisible);
        GameHardwareSettingsDedicated.Instance.ShowPathBeforeMoving3 = false;

        // How many turns the gate takes depends on the hero's moves, so the loop stops when it
        // opens. Ending the turn first gives him fresh moves after the walk.
        for (var turn = 0; turn < 4 && !gate.IsOpen; turn++)
        {
            game.EndTurn();
            game.Tap(gate.Position);
        }

        Assert.True(gate.IsOpen);

        // One turn may not be enough to reach and wound the goblin, so up to six are allowed, and
        // the loop stops at the first loss of health.
        for (var turn = 0; turn < 6 && goblin.Health == health; turn++)
        {
            game.Tap(goblin.Position);
            game.EndTurn();
        }

        Assert.True(goblin.Health < health);
        // Shows that the ended turns really passed through a monsters' phase.
        Assert.Contains(game.Shown, shown => shown is BeginMonsterTurnEvent);
        // The loop leaves as soon as the area changes, because the gate belongs to Yard and its
        // cell means something else in Hall.
        for (var taps = 0; taps < 6 && game.Area.Id == "Yard"; taps++)
        {
            game.Tap(gate.Position);
            game.EndTurn();
        }

        Assert.Equal("Hall", game.Area.Id);
        // The input must follow into the new room, or the camera limits and picking would still
        // use the old one.
        Assert.Same(game.Area.MapAreaInstanceRef, Input.ActiveMapArea);
    }

    [Fact]
    public void AClickInTheDoorwayOfAnOpenGateLeadsThrough()
    {
        Play(Yard);
        var gate = Gate();
        for (var turn = 0; turn < 4 && !gate.IsOpen; turn++)
        {
            game.EndTurn();
            game.Tap(gate.Position);
        }

        Assert.True(gate.IsOpen);
        Assert.Equal("Yard", game.Area.Id);

        // Nothing lies behind a gate in the wall, so the click lands on the open gate itself.
        var doorway = gate.PrefabInstanceRef.Require<WorldObjectScript>().Active.Require<Collider>().Bounds.Center;
        // A first click may only pick the gate, so a second is allowed. The screen point is worked
        // out again each time, because the camera may have moved between them.
        for (var clicks = 0; clicks < 2 && game.Area.Id == "Yard"; clicks++)
        {
            Host.Click(Input.WorldCamera.WorldToScreen(doorway).XY());
            game.Settle();
        }

        Assert.Equal("Hall", game.Area.Id);
    }

    [Fact]
    public void AUnitsOutlineShowsThroughWhateverStandsInFrontOfIt()
    {
        Play(Yard);
        var goblin = game.Monsters[0];
        var chest = game.Area.MapObjects.Find(thing => thing.Type == MapObjectType.Chest)!;

        // Units show through what hides them, and a chest does not, so the setting must depend on
        // the kind of object.
        Assert.All(OutlinesOf(goblin), outline => Assert.True(outline.SeeThrough));
        Assert.All(OutlinesOf(game.Hero), outline => Assert.True(outline.SeeThrough));
        Assert.All(OutlinesOf(chest), outline => Assert.False(outline.SeeThrough));

        // Looks at each variation and its direct children, and drops the parts without an outline.
        // The check for an empty list is needed because Assert.All passes when there is nothing to
        // look at.
        static List<Outline> OutlinesOf(MapObject thing)
        {
            var outlines = thing.PrefabInstanceRef.Require<WorldObjectScript>().Variations
                .SelectMany(look => look.Children.Prepend(look)).Select(part => part.Get<Outline>()).OfType<Outline>()
                .ToList();
            Assert.NotEmpty(outlines);
            return outlines;
        }
    }

    /// <summary>A hall longer than a hero walks in a turn, with a goblin at its far end to keep the party in turns.</summary>
    private const string Corridor = """
        legend: { g: GoblinWarrior }
        rooms:
          Hall:
            grid: |
              ....................
              .@................g.
              .@..................
        """;

    [Fact]
    public void TheTopPanelSaysWhenAFloorCellIsBeyondTheHerosWalkThisTurn()
    {
        game = Dungeon.Play(Corridor, () => [Party.Hero("Barbarian"), Party.Hero("HealerKnight")]);
        Host.RunFor(1);
        var hero = game.Hero;
        // A walk may use up both the moves and the pool, so the reach is their sum.
        var budget = hero.MovesRemaining + hero.MovementPoolRemaining;
        // The hero starts in column 1 and the goblin stands in column 18. With a budget of 15 the
        // far cell is column 17, still free floor, and a larger budget would run the test into the
        // goblin.
        Assert.InRange(budget, 1, 15);

        // Exactly as far as the budget goes, which must still count as within reach.
        Point(new GridCell(hero.Position.X + budget, hero.Position.Y));
        Assert.NotEqual("Out of reach", PanelTitle());

        // One cell more is the nearest one that must be reported as out of reach.
        var far = new GridCell(hero.Position.X + budget + 1, hero.Position.Y);
        Point(far);
        Assert.Equal("Out of reach", PanelTitle());
        // Pointing must not move him, or the next click would be measured from another cell.
        Assert.Equal((1, 1), (hero.Position.X, hero.Position.Y));

        // The second tap still sends him as far as he can go, and from there the cell is near.
        Host.Click(game.ScreenPointOf(far));
        game.Settle();
        // He uses the whole budget and stops one cell short of the target.
        Assert.Equal(1 + budget, hero.Position.X);
        Assert.NotEqual("Out of reach", PanelTitle());
    }

    [Fact]
    public void TheCursorAndTheTopPanelGoToTheHeroWhoseTurnItIs()
    {
        game = Dungeon.Play(Corridor, () => [Party.Hero("Barbarian"), Party.Hero("HealerKnight")]);
        Host.RunFor(1);
        var (first, goblin) = (game.Hero, game.Monsters[0]);
        // Puts the cursor and the panel on the goblin first, so that finding them on the next hero
        // proves that both have moved.
        Point(goblin.Position);
        Assert.Equal(goblin.Data.DisplayName, PanelTitle());

        Hold(Key.Tab, 0.1f);
        game.Settle();

        var next = game.Hero;
        Assert.NotSame(first, next);
        Assert.Equal(next.Position, Input.CellCoordinates);
        Assert.Equal(next.Data.DisplayName, PanelTitle());
    }

    /// <summary>
    /// Taps a cell once, which picks it without sending the hero there, and gives the panel a
    /// moment to change. The cell must be on the screen, and the check fails if the click picked
    /// another one. Only X and Y are compared, since Z may differ.
    /// </summary>
    private void Point(GridCell cell)
    {
        Host.Click(game.ScreenPointOf(cell));
        Host.RunFor(0.2f);
        Assert.Equal((cell.X, cell.Y), (Input.CellCoordinates.X, Input.CellCoordinates.Y));
    }

    /// <summary>
    /// Gives null when the panel is hidden, so a check that the title is not "Out of reach" also
    /// passes when no panel is shown.
    /// </summary>
    private string? PanelTitle() => game.Hud.QuickTooltip.IsActive
        ? game.Hud.QuickTooltip.Children[0].Children[0].Require<Label>().Text
        : null;

    [Fact]
    public void DraggingTheMapAndTheKeysScrollTheCameraWithinItsLimits()
    {
        // Fifteen rows of fifteen, with the hero in the middle at (7, 7), which leaves room to
        // scroll on all sides.
        var rows = Enumerable.Range(0, 15).Select(row => row == 7 ? ".......@......." : new string('.', 15));
        // Each row needs the six spaces, because the indent is what keeps it inside the grid's
        // text block.
        Play("rooms:\n  Hall:\n    grid: |\n      " + string.Join("\n      ", rows));
        var camera = Input.WorldCamera.SceneObject;
        var start = camera.Position;

        // The first move only makes the press a drag; from then on the map follows the pointer.
        Host.MovePointer(Screen.Size / 2);
        Host.SetMouseButton(true);
        // The step to 50 is used up in starting the drag, so the map follows from 50 to 250, which
        // is 200 pixels.
        foreach (var step in new[] { 50, 100, 150, 250 })
            Host.MovePointer(Screen.Size / 2 + new Vector2(step, 0));
        Host.SetMouseButton(false);
        Host.RunFor(1);
        // CameraZoomNow is half the height of the view in world units, so zoom divided by half the
        // screen height is the length of one pixel. A zoom of 9 on a screen 720 high would give
        // 200 * 9 / 360 = 5. The sign is negative because the camera moves against the pointer.
        Assert.Equal(-200 * Input.CameraZoomNow / (Screen.Height / 2), camera.Position.X - start.X, 2);
        Assert.Equal(start.Y, camera.Position.Y, 2);

        var bar = Host.PointOn(game.Hud.RealBottomBar);
        var before = camera.Position;
        // A drag that begins on the bottom bar belongs to the bar, even though it ends over the
        // map, so the camera must not move.
        Host.Drag(bar, bar - new Vector2(0, 300));
        Host.RunFor(1);
        AssertNear(before, camera.Position);

        foreach (var (key, direction) in new[] { (Key.D, 1), (Key.R, 1), (Key.A, -1), (Key.Right, 1) })
        {
            // Taken again for each key, so that every press is judged by its own movement. The
            // camera must not yet be at a limit, where a key would move nothing.
            before = camera.Position;
            Hold(key, 0.3f);
            Assert.Equal(direction, MathF.Sign(camera.Position.X - before.X));
            Assert.Equal(before.Y, camera.Position.Y, 2);
        }

        foreach (var (key, direction) in new[] { (Key.W, 1), (Key.S, -1), (Key.Up, 1), (Key.Down, -1) })
        {
            before = camera.Position;
            Hold(key, 0.3f);
            Assert.Equal(direction, MathF.Sign(camera.Position.Y - before.Y));
        }

        // Held far longer than the room needs, so that the limits stop the camera and not the
        // release of the key.
        Hold(Key.D, 8);
        Hold(Key.W, 8);
        // Size is half the view's height, and the aspect turns it into half the width. The limits
        // bound the edges of the view, so its centre stops that much earlier.
        var halfWidth = Input.WorldCamera.Size * Screen.Aspect;
        Assert.Equal(Input.AbsoluteCameraLimitRightX - halfWidth, camera.Position.X, 1);
        Assert.Equal(Input.AbsoluteCameraLimitTopY - Input.WorldCamera.Size, camera.Position.Y, 1);
        // Longer than before, because the camera now starts from the right limit and has the whole
        // room to cross.
        Hold(Key.A, 12);
        Assert.Equal(Input.AbsoluteCameraLimitLeftX + halfWidth, camera.Position.X, 1);
    }

    // On a screen 1080 high a press must travel 42.4 pixels to become a drag.
    [Theory]
    [InlineData(42, true)]
    [InlineData(43, false)]
    public void APressThatStaysUnderTheDragThresholdIsStillATap(int pixels, bool isTap)
    {
        Play(Yard);
        Host.ScreenSize = (1920, 1080);
        Host.RunFor(1);
        // The cell two to the right of the hero, (3, 4) on this map. The cursor's own cell is kept
        // to show that a drag does not move it.
        var (start, target) = (Input.CellCoordinates, game.Hero.Position with { X = game.Hero.Position.X + 2 });
        var end = game.ScreenPointOf(target);

        // The press starts the given number of pixels to the left and is released on the target.
        // Only the length of that path decides between tap and drag.
        Host.MovePointer(end - new Vector2(pixels, 0));
        Host.SetMouseButton(true);
        Host.MovePointer(end);
        Host.SetMouseButton(false);

        // The Z of the target is put into the result, so that only X and Y are compared.
        Assert.Equal(isTap ? target : start, Input.CellCoordinates with { Z = target.Z });
    }

    [Fact]
    public void ATapOnAnAbsentCharactersCellNamesThatCell()
    {
        Play(Yard);
        var goblin = game.Monsters[0];
        var cell = goblin.Position;

        // Its view stopped on the cell before, as when a unit walks out of sight.
        goblin.IsHidden = true;
        // Moves only the view by one cell and leaves the goblin's own position as it was, so the
        // two now disagree.
        Helpers.SetObjectPosition(cell.X - 1, cell.Y, cell.Z, goblin.PrefabInstanceRef);
        game.Tap(cell);

        Assert.Equal(cell, Input.CellCoordinates);
        Assert.Same(goblin.PrefabInstanceRef, Input.LastTopMostObject);
        // The hero ends on the very cell of the goblin, so a hidden unit does not bar the way.
        Assert.Equal(cell, game.Hero.Position);
    }

    [Fact]
    public void PressesThroughACutsceneAfterTheQuestIsDecidedEndTheGameOnce()
    {
        // Adds a cutscene of four lines to the map, triggered on entering the room, by replacing
        // one grid row and the end of the legend.
        Play(Yard.Replace("..C......", "..C....s.").Replace("1: Gate }", """
            1: Gate, s: { is: Cutscene, TriggerId: EnterRoom, Events: [Barbarian: One., Barbarian: Two., Barbarian: Three., Barbarian: Four.] } }
            """));
        LoadingGameScript.ZirureVaRavuCampaignQuestId = PlayerProfileData.VO2MissionQuestId.Labyrinth;
        // Makes sure that the scene is already running, or the presses below would not go through
        // it at all.
        Assert.NotNull(Input.ActiveCutscene);
        var profile = PlayerProfileData.ActiveProfile;
        game.Session.GoldEarned = 100;
        // Read after the earned gold is set and before the game ends, so that the difference is
        // only what the ending pays out.
        var gold = profile.Gold;

        // As when the lever that started the scene also ended the quest.
        game.Session.Map.Quests.IsManualVictory = true;
        var pad = new SceneObject("Pad").Add<GamepadInput>();
        // Each round presses twice, once by mouse and once by pad, with time to react in between.
        // That makes six presses for four lines, so some still arrive after the scene is over.
        for (var press = 0; press < 3; press++)
        {
            Host.Click(Screen.Size / 2);
            Host.RunFor(3);
            InGameControllerPad.Instance.OnButtonPress(GamepadButtonId.A, pad);
            Host.RunFor(3);
        }

        Assert.True(game.HasWon);
        // The gold is paid exactly once. A second ending would add another 100 and count a second
        // completed quest.
        Assert.Equal(gold + 100, profile.Gold);
        Assert.Equal(1, profile.GetHero("Prefabs/Characters/Barbarian")!.QuestsCompleted);
    }

    /// <summary>
    /// Starts the dungeon with the default party and runs one second, so that the opening camera
    /// movement is over before a test reads the screen.
    /// </summary>
    private void Play(string plan)
    {
        game = Dungeon.Play(plan);
        Host.RunFor(1);
    }

    /// <summary>
    /// Allows a hundredth of a unit, because the camera's position is the result of float
    /// arithmetic.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, not {actual}");

    /// <summary>
    /// Looks up the first door in the current area, so after a change of room it gives that room's
    /// door. Tests keep the result in a local when they need the same gate later.
    /// </summary>
    private MapObject Gate() => game.Area.MapObjects.Find(thing => thing.Type == MapObjectType.Door)!;

    /// <summary>
    /// Holds a key for the given time and then runs one more second, so that movement still under
    /// way after the release has ended before anything is read.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        InputFeed.SetKey(key, true);
        Host.RunFor(seconds);
        InputFeed.SetKey(key, false);
        Host.RunFor(1);
    }
}
