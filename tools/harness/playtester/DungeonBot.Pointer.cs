namespace Ravenmoor.Harness.Playtester;

// The bot's hand: taps on cells and clicks on the bar, and the popups and cutscenes it clicks away.
public sealed partial class DungeonBot
{
    /// <summary>How far from the screen's edge a cell must lie to be tapped.</summary>
    private const float EdgeMargin = 24;

    /// <summary>How close to its goal, in world units, the camera is taken to be at rest; and how long that may take.</summary>
    private const float CameraAtRest = 0.05f;
    private const int CameraFrames = 300;

    /// <summary>How long the bar may stay out of reach on the heroes' turn, in frames: a few seconds.</summary>
    private const int BarFrames = 180;

    /// <summary>How many drags of the view the bot tries to bring a cell within reach.</summary>
    private const int MostDrags = 3;

    /// <summary>About how tall a figure stands on the screen, in pixels.</summary>
    private const float FigureHeight = 85;

    /// <summary>About how wide a figure stands on the screen, in pixels.</summary>
    private const float FigureWidth = 60;

    /// <summary>How far towards a neighbour's middle an aim at the cell's edge goes: well inside the cell.</summary>
    private const float CornerReach = 0.35f;

    /// <summary>What the pointer found at each point it tried for the last tap, for the trace alone.</summary>
    private readonly List<string> aimsSeen = [];

    private NewGameUIScript Hud => dungeon.Hud;

    private bool IsScreenUp =>
        Hud.TutorialRoot.IsActive || Hud.CharacterProfileUI.Children[1].IsActive || Hud.RootPopups.IsActive
        || Hud.OptionsScreen.Require<UIOptionsScript>().IsVisible();

    /// <summary>Clicks cutscenes on and closes tips, the profile and the map, as a player who wants to play does.</summary>
    private void DismissScreens()
    {
        // The last cutscene of the last mission hands over to the ending, and the dungeon's screens are gone.
        for (var clicks = 0; HasWon is null && (Input.ActiveCutscene is not null || IsScreenUp); clicks++)
        {
            if (clicks > 200)
                throw new PlaytestFault($"A cutscene or popup in {dungeon.Area.Id} does not go away.");

            if (Input.ActiveCutscene is not null)
                Host.Click(Screen.Size / 2);
            else if (Hud.TutorialRoot.IsActive)
                ClickIfShown("Got it");
            else if (clicks % 2 == 0)
                ClickIfShown("Close");
            else
                Host.Press(Key.Escape);
            Host.RunFor(0.3f);
            dungeon.Settle();
        }

        // A power armed by a stray key waits for its target in place of the bar.
        if (HasWon is null && Input.SpellToCastOnTargetAcquire is not null)
        {
            ClickIfShown("Cancel");
            dungeon.Settle();
        }
    }

    private void ClickIfShown(string control)
    {
        try
        {
            Host.Click(control);
        }
        catch (InvalidOperationException)
        {
            // Still fading in or out: the next frames will tell.
        }
    }

    /// <summary>
    /// Clicks a cell twice, if the pointer can reach it: the game's own picking must find the cell under the pointer,
    /// or the click would land on another, and perhaps act on it.
    /// </summary>
    private bool Tap(GridCell cell)
    {
        WaitForTheCamera();
        if (IsDead(cell))
            return false;

        aimsSeen.Clear();
        var aims = AimPoints(cell).Where(aim => Picks(aim, cell)).Take(1).ToList();
        for (var drags = 0; aims.Count == 0 && drags < MostDrags && DragTowards(cell); drags++)
            aims = [.. AimPoints(cell).Where(aim => Picks(aim, cell)).Take(1)];
        if (aims is not [var point])
        {
            trace?.WriteLine($"  the pointer finds no way to {cell}: {string.Join("; ", aimsSeen)}");
            return false;
        }

        if (!IsOnCursor(cell))
            Host.Click(point);
        Host.Click(point);
        dungeon.Settle();
        trace?.WriteLine($"  tapped {cell}");
        return true;
    }

    /// <summary>
    /// Drags the view so that the cell comes towards the middle of the screen, as a player scrolls to what is out of
    /// sight or under the bar. False if it is as near the middle as a drag can bring it: a shorter move is no drag to
    /// the game but a tap where it ends, and a second such tap would act on whatever stands in the middle.
    /// </summary>
    private bool DragTowards(GridCell cell)
    {
        var middle = Screen.Size / 2;
        var away = dungeon.ScreenPointOf(cell) - middle;
        if (away.Length() <= MathF.Max(EdgeMargin, Input.MinMouseMovementForScroll))
            return false;

        var reach = Screen.Height * 0.35f;
        var pull = away.Length() > reach ? away / away.Length() * reach : away;
        Host.Drag(middle + pull, middle, frames: 8);
        WaitForTheCamera();
        Host.RunFor(0.3f);
        return true;
    }

    /// <summary>
    /// The cell's floor, towards its four corners for a thing half hidden behind furniture, and higher up for a
    /// figure that stands on it and may be hidden behind another.
    /// </summary>
    private IEnumerable<Vector2> AimPoints(GridCell cell)
    {
        var floor = dungeon.ScreenPointOf(cell);
        yield return floor;
        foreach (var (dx, dy) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1) })
            yield return floor + ((dungeon.ScreenPointOf(cell + new GridCell(dx, dy)) - floor) * CornerReach);
        yield return floor + new Vector2(0, FigureHeight / 2);
        yield return floor + new Vector2(0, FigureHeight);
    }

    /// <summary>Whether the game's own picking finds the cell, and something there that a tap acts on.</summary>
    private bool Picks(Vector2 point, GridCell cell)
    {
        var screen = new Box(new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
        if (!screen.Contains(point) || Pointers.HitAt(point) is not null)
            return false;

        Host.MovePointer(point);
        var picked = Input.GetTopMostObjectAtPointer()?.Get<WorldObjectScript>()?.MapObjectRef;
        if (trace is not null)
            aimsSeen.Add($"{point} {(picked is null ? "nothing" : $"{picked.Name} {picked.Type} {picked.Position}")}");
        return picked is not null && GridCell.DistanceXY(picked.Position, cell) == 0 && IsTappable(picked);
    }

    /// <summary>
    /// A hero drawn in front of the cell hides it from the pointer. Another hero is chosen, so that he can step aside
    /// on his turn; the hero himself walks round to a side of the cell that is drawn further back.
    /// </summary>
    private bool MakeRoom(MapObject hero, GridCell cell)
    {
        var hiding = HeroInFrontOf(cell);
        if (hiding is null)
            return false;

        if (hiding != hero)
            return !hiding.IsWaitingToEnterNextRoom && Tap(hiding.Position);

        var area = hero.MapAreaRef;
        var free = Near(cell).Where(aside => GridCell.DistanceXY(aside, hero.Position) != 0 && IsStandable(area, aside)
            && !IsFriendAt(hero, aside) && !IsDead(aside) && !StandsInFrontOf(aside, cell));
        var asides = Ranked(
            free,
            aside => (GridCell.DistanceXY(aside, cell) * 10000) - (int)dungeon.ScreenPointOf(aside).Y);
        trace?.WriteLine($"  {hero.Name} hides {cell}: round to {string.Join(' ', asides)}");
        return asides.Select(aside => WalkTo(hero, aside)).OfType<List<GridCell>>().Any(path => WalkAlong(hero, path));
    }

    /// <summary>Whether a figure on the one cell is drawn over the other: below it on the screen, and not far aside.</summary>
    private bool StandsInFrontOf(GridCell figure, GridCell cell)
    {
        var (near, far) = (dungeon.ScreenPointOf(figure), dungeon.ScreenPointOf(cell));
        return near.Y < far.Y && MathF.Abs(near.X - far.X) < FigureWidth / 2;
    }

    private MapObject? HeroInFrontOf(GridCell cell)
    {
        foreach (var aim in AimPoints(cell))
        {
            if (Pointers.HitAt(aim) is not null)
                continue;

            Host.MovePointer(aim);
            if (Input.GetTopMostObjectAtPointer()?.Get<WorldObjectScript>()?.MapObjectRef is { } shown
                && GridCell.DistanceXY(shown.Position, cell) != 0 && dungeon.Heroes.Contains(shown))
                return shown;
        }

        return null;
    }

    /// <summary>The cells round the cell, out to a few steps: where a hero in the way can stand aside.</summary>
    private static IEnumerable<GridCell> Near(GridCell cell)
    {
        for (var dx = -3; dx <= 3; dx++)
        {
            for (var dy = -3; dy <= 3; dy++)
            {
                if ((dx, dy) != (0, 0))
                    yield return cell + new GridCell(dx, dy);
            }
        }
    }

    private bool IsDead(GridCell cell) => deadCells.Contains((dungeon.Hero, dungeon.Hero.MapAreaRef.Id, cell.X, cell.Y));

    /// <summary>Whether a tap on the object does anything: furniture in front of a cell takes the tap for nothing.</summary>
    private static bool IsTappable(MapObject? shown) => shown?.Type is MapObjectType.Floor or MapObjectType.Stairs
        or MapObjectType.TestAttribute or MapObjectType.Character or MapObjectType.Door or MapObjectType.DungeonExit
        or MapObjectType.Trap or MapObjectType.Chest or MapObjectType.HiddenTreasure or MapObjectType.Teleporter
        or MapObjectType.BreakableTreasure or MapObjectType.Pickup or MapObjectType.ActivatePickup
        or MapObjectType.Searchable or MapObjectType.Trigger or MapObjectType.ItemTrigger;

    /// <summary>Lets the camera glide to where it is going, as a player waits before aiming.</summary>
    private void WaitForTheCamera()
    {
        var camera = Input;
        for (var frames = 0; frames < CameraFrames && Vector3.Distance(camera.currentScrollingPosition, camera.NewScrollingPosition) > CameraAtRest; frames++)
            Host.Step();
    }

    private static bool IsOnCursor(GridCell cell) => GridCell.DistanceXY(Input.CellCoordinates, cell) == 0;


    /// <summary>Taps the farthest cell of the path that he can reach this turn and the pointer can reach.</summary>
    private bool WalkAlong(MapObject hero, List<GridCell> path)
    {
        // A step onto a connector takes him out of the room, so the walk stops short of any but the last cell.
        var exit = path.FindIndex(1, cell => cell != path[^1] && IsConnector(hero.MapAreaRef, cell));
        var reach = Math.Min(exit > 0 ? exit - 1 : path.Count - 1, MoveBudgetOf(hero));
        for (var step = reach; step > 0; step--)
        {
            // A tap on a friend would choose him rather than walk.
            if (IsFriendAt(hero, path[step]) || HasLeftThisTurn(hero, path[step]))
                continue;

            var from = hero.Position;
            if (Tap(path[step]))
            {
                lastTapped = path[step];
                leftThisTurn.Add((hero, hero.MapAreaRef.Id, from.X, from.Y, Session.Turn));
                return true;
            }
        }

        return false;
    }

    private bool HasLeftThisTurn(MapObject hero, GridCell cell) =>
        leftThisTurn.Contains((hero, hero.MapAreaRef.Id, cell.X, cell.Y, Session.Turn));

    private static bool IsConnector(MapArea area, GridCell cell) =>
        area.ObjectsAt(cell).Any(tile => !tile.IsHidden && tile.Carries<rvScriptConnectRooms>());

    /// <summary>
    /// Clicks an item's slot and, if it needs one, taps its target; takes the aim back if that missed. True only if the
    /// item was spent: one that the rules refuse is not tried again on that target this turn.
    /// </summary>
    private bool Use(ItemHolder item, GridCell? target)
    {
        var hero = dungeon.Hero;
        var use = (hero, item, target, Session.Turn);
        if (refusedUses.Contains(use))
            return false;

        var before = SpendingOf(hero, item);
        if (TryUse(item, target) && SpendingOf(hero, item) != before)
        {
            trace?.WriteLine($"  {item.Power.Name} used at {target}");
            return true;
        }

        trace?.WriteLine($"  {item.Power.Name} at {target} is refused");
        refusedUses.Add(use);
        return false;
    }

    /// <summary>What using an item spends, in one of its forms: a change in it tells that the item was used.</summary>
    private static string SpendingOf(MapObject hero, ItemHolder item) => string.Join(
        ' ', hero.PowersCastedThisTurn, hero.PotionsUsedThisTurn, hero.ArtifactsUsedThisTurn, item.ChargesRemaining,
        item.IsActivated, item.HasBeenUsed, item.IsConsumed);

    private bool TryUse(ItemHolder item, GridCell? target)
    {
        var slot = Hud.BottomBar.GetAllInDescendants<UIGamePowerSlot>().Find(slot => slot.ItemHolderPower == item);
        if (slot is null || !slot.SceneObject.IsActiveInHierarchy)
            return false;

        try
        {
            Host.Click(slot.SceneObject);
        }
        catch (InvalidOperationException hidden)
        {
            // The bar slides away while the monsters move: the power waits for the hero's next order.
            trace?.WriteLine($"  the bar hides {item.Power.Name}: {hidden.Message}");
            return false;
        }

        dungeon.Settle();
        if (Input.SpellToCastOnTargetAcquire is null)
            return true;

        if (target is { } cell && Tap(cell) && Input.SpellToCastOnTargetAcquire is null)
            return true;

        ClickIfShown("Cancel");
        dungeon.Settle();
        return false;
    }

    /// <summary>Ends the hero's part of the turn with the bar's button.</summary>
    private bool StandGround()
    {
        DismissScreens();
        var slot = Hud.BottomBar.GetAllInDescendants<UIGamePowerSlot>().Find(slot => slot.IsStandGround);
        if (slot is null || !slot.SceneObject.IsActiveInHierarchy)
        {
            shots?.Take("no-way-to-stand");
            throw new PlaytestFault($"On turn {Session.Turn} the bar offers no way to stand one's ground.");
        }

        Host.Click(PointOnTheBar(slot.SceneObject));
        dungeon.Settle();
        wastedOrders = 0;
        return true;
    }

    /// <summary>
    /// Where the pointer reaches a slot of the bar, which takes no click while the controls are framed away for a
    /// cutscene or the monsters' turn: a player waits a moment for it, and then has no way to end his turn.
    /// </summary>
    private Vector2 PointOnTheBar(SceneObject slot)
    {
        for (var frames = 0; ; frames++)
        {
            try
            {
                return Host.PointOn(slot);
            }
            catch (InvalidOperationException hidden) when (frames < BarFrames)
            {
                if (frames == 0)
                    trace?.WriteLine($"  the bar takes no click: {hidden.Message} {HudState()}");
                Host.Step();
            }
            catch (InvalidOperationException hidden)
            {
                shots?.Take("bar-out-of-reach");
                throw new PlaytestFault($"On turn {Session.Turn} the bar cannot be reached, in {dungeon.Area.Id}: {hidden.Message} {HudState()}");
            }
        }
    }

    /// <summary>What frames the controls away, for a fault that tells why the bar could not be reached.</summary>
    private string HudState() =>
        $"(controls {(Hud.GameUI.IsInState(HudStates.Active) ? "active" : "inactive")}, monsters' turn shown: {Hud.MonstersTurnUI.IsActive}, "
        + $"cutscene: {Input.ActiveCutscene?.SceneObject.Name ?? "none"}, shown: "
        + $"{string.Join(' ', PresentationEventSystem.Singleton.Sequences.Select(shown => shown.GetType().Name))})";
}
