using Ravenmoor.Harness;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// Plays a mission with the pointer alone, as a patient player would: strikes at the nearest monster, throws what can be
/// thrown, picks up what lies about, takes the exit to a room not yet seen, and ends the turn when nothing is left to do.
/// </summary>
internal sealed class PointerPlayer(Dungeon game)
{
    private const int MostTaps = 600;

    private readonly Dictionary<string, GridCell> arrivals = [];

    private readonly HashSet<MapObject> abandoned = [];

    private HeadlessHost Host => game.Host;

    private IEnumerable<UIGamePowerSlot> Slots => game.Hud.BottomBar.GetAllInDescendants<UIGamePowerSlot>();

    /// <summary>Taps until the mission is won or lost.</summary>
    public bool Finish()
    {
        for (var taps = 0; taps < MostTaps && game.HasWon is null; taps++)
        {
            LetFadesEnd();
            if (Dismiss())
                continue;

            arrivals.TryAdd(game.Area.Id, game.Hero.Position);
            var before = Progress();
            TakeOneStep();
            if (Progress() == before && game.HasWon is null && !Dismiss())
                EndTurn();
        }

        LetFadesEnd();
        return game.HasWon ?? throw new InvalidOperationException("The mission did not end.");
    }

    /// <summary>Clicks away a cutscene, a tip or a popup, if one is up.</summary>
    private bool Dismiss()
    {
        if (InputScript.Singleton.ActiveCutscene is not null)
        {
            Host.Click(Screen.Size / 2);
            return true;
        }

        if (game.Hud.TutorialRoot.IsActiveInHierarchy && Host.VisibleLabels.Any(label => label.Text == "Got it"))
        {
            Host.ClickText("Got it");
            return true;
        }

        if (game.Hud.RootPopups.IsActiveInHierarchy)
        {
            if (IsShown("Close") is not { } close)
                throw new InvalidOperationException("A popup without a way out: " + string.Join(" | ", Host.VisibleLabels.Select(label => label.Text)));
            Click(close);
            return true;
        }

        return false;
    }

    private (GridCell, string, int, int, int, int) Progress() => (
        game.Hero.Position, game.Area.Id, game.Monsters.Count, game.Session.Turn,
        game.Area.MapObjects.Count, game.Monsters.Sum(monster => monster.Health));

    private void TakeOneStep()
    {
        var hero = game.Hero;
        if (game.Monsters.MinBy(monster => GridCell.DistanceXY(monster.Position, hero.Position)) is { } monster)
        {
            if (GridCell.DistanceXY(monster.Position, hero.Position) > 1 && Throwable() is { } axe)
            {
                Click(axe.SceneObject);
                game.Tap(monster.Position);
                if (InputScript.Singleton.SpellToCastOnTargetAcquire is not null)
                    Click(Host.FindControl("Cancel"));
                else
                    return;
            }

            if (GridCell.DistanceXY(monster.Position, hero.Position) <= 1)
                game.Tap(monster.Position);
            else
                GoTo(monster.Position);
            return;
        }

        if (Loot() is { } thing)
        {
            if (!GoTo(thing.Position))
                abandoned.Add(thing);
            return;
        }

        GoTo(Way().Position);
    }

    private UIGamePowerSlot? Throwable() => Slots.FirstOrDefault(slot =>
        slot.ItemHolderPower is { Power.Name: "ThrowingAxe" } axe && !axe.HasBeenUsed && slot.SceneObject.IsActiveInHierarchy);

    private MapObject? Loot() => game.Area.MapObjects.Find(thing =>
        thing is { Type: MapObjectType.Pickup or MapObjectType.Chest, IsHidden: false, IsOpen: false }
        && !thing.HasTriggered && !abandoned.Contains(thing));

    /// <summary>Taps the cell, or, if the hero cannot get there at once, a floor nearer to it.</summary>
    /// <returns>Whether the hero moved or acted.</returns>
    private bool GoTo(GridCell cell)
    {
        var before = Progress();
        game.Tap(cell);
        var hero = game.Hero.Position;
        var steps = game.Area.MapObjects
            .Where(floor => floor.Type == MapObjectType.Floor && GridCell.DistanceXY(floor.Position, hero) is > 0 and <= 3)
            .Select(floor => floor.Position)
            .Except(Exits().Select(exit => exit.Position))
            .Where(step => GridCell.DistanceXY(step, cell) < GridCell.DistanceXY(hero, cell))
            .OrderBy(step => GridCell.DistanceXY(step, cell))
            .Take(6);
        foreach (var step in steps)
        {
            if (Progress() != before || game.HasWon is not null)
                break;
            game.Tap(step);
        }

        return Progress() != before;
    }

    /// <summary>The dungeon's exit if the room has one, else the way out farthest from where the party came in.</summary>
    private MapObject Way()
    {
        var objects = game.Area.MapObjects;
        if (objects.Find(thing => thing.Type == MapObjectType.DungeonExit
                || thing.PrefabInstanceRef?.Get<rvScriptDoor>() is { IsExitDoor: true }) is { } door)
            return door;

        var arrival = arrivals[game.Area.Id];
        return Exits().MaxBy(exit => GridCell.DistanceXY(exit.Position, arrival))
            ?? throw new InvalidOperationException($"No way on from {game.Area.Id}.");
    }

    private IEnumerable<MapObject> Exits() =>
        game.Area.MapObjects.Where(thing => thing.PrefabInstanceRef?.Get<rvScriptConnectRooms>() is not null);

    private void EndTurn()
    {
        Click(Slots.Single(slot => slot.IsStandGround).SceneObject);
        game.Settle();
    }

    private void Click(SceneObject control)
    {
        Host.Click(control);
        game.Settle();
        LetFadesEnd();
    }

    private SceneObject? IsShown(string control)
    {
        try
        {
            return Host.FindControl(control);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void LetFadesEnd() => Host.RunFor(0.7f);
}
