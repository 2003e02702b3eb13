/*
 * Turns the pointer into a cutscene step, a cursor move, an action or a cast.
 * UpdateClicksAndTouches, run once a frame, gives a running cutscene first claim, then stops for
 * queued sequences and blocking screens, and only then looks for a tapped cell. The view on the
 * cursor cell is read and hovered even in frames without a tap. A second tap goes to CastAt while
 * SpellToCastOnTargetAcquire is set and to ActOn otherwise.
 */
namespace RavenmoorSilverlight;

public sealed partial class InputScript
{
    private bool IsBlockingScreenOpen =>
        GameUI.CharacterProfileUI.Children[1].IsActive
        || GameUI.TutorialRoot.IsActive
        || GameUI.VictoryUI.IsActive
        || GameUI.DefeatUI.IsActive;

    /// <summary>Plays the cutscene's next step, which may have decided the quest.</summary>
    internal static void AdvanceCutscene(rvCutscene cutscene)
    {
        cutscene.OnPlayNext();
        AppData.Session.Map.Quests.CheckForGameEnd();
    }

    /// <summary>Asks the rules to act on a view's cell or, for a floor, on the cell it carries.</summary>
    public void HelperPerformActionOnTile(WorldObjectScript view)
    {
        var isFloor = view.Require<MapObjectDataScript>().Type == MapObjectType.Floor;
        PerformActionOn(isFloor ? Above(view.Cell) : view.Cell);
    }

    /// <summary>
    /// Ground is addressed by the cell on top of it: a floor at (3, 5, 0) gives (3, 5, 1).
    /// </summary>
    private static GridCell Above(GridCell cell) => new(cell.X, cell.Y, cell.Z + 1);

    // Such a character still wins the search of the cursor cell, but it may well stand somewhere else.
    private static bool IsAbsentCharacter(MapObject target) =>
        target.Type == MapObjectType.Character && (target.IsDead || target.IsHidden);

    /// <summary>The first tap on a cell moves the cursor there; the second acts on it.</summary>
    private void UpdateClicksAndTouches()
    {
        // Closed every frame and shown again by Hover, so a tooltip vanishes as soon as nothing
        // calls for it.
        GameUI.CloseQuickTooltip();
        GameUI.CloseSpellTip();

        if (ActiveCutscene is { } cutscene)
        {
            ServeCutscene(cutscene);
            return;
        }

        if (PresentationEventSystem.Singleton.HasSequences || IsBlockingScreenOpen)
            return;

        var tapped = FindTappedCell();
        // Must be worked out before the next line moves the cursor, or every tap would count as a
        // second one. Z is ignored: with the cursor on (4, 7, 1), a tap that yields (4, 7, 0) is
        // still a second tap. Without a tap this is false.
        var isSecondTap = tapped is { } cell && cell.X == CellCoordinates.X && cell.Y == CellCoordinates.Y;
        CellCoordinates = tapped ?? CellCoordinates;
        LastTopMostObject = GetTopMostAtCellCoordinates();

        var options = GameHardwareSettingsDedicated.Instance;
        options.HighlightMouseOver = options.GrayscaleShader = true;

        if (LastTopMostObject?.Get<WorldObjectScript>() is not { MapObjectRef: not null } view)
            return;

        Hover(view);
        if (!isSecondTap)
            return;

        if (SpellToCastOnTargetAcquire is { } power)
            CastAt(view.MapObjectRef, power);
        else
            ActOn(view);
    }

    private void ServeCutscene(rvCutscene cutscene)
    {
        if (!Input.Mouse(0).Pressed && !Input.Mouse(1).Pressed)
            return;

        // While the speaker's line is still being typed, a press only completes it; the next press
        // moves the cutscene on.
        if (OverheadChatUI.BoundSpeaker.Exists() && !OverheadChatUI.IsFinishedTalking)
            OverheadChatUI.TextTyper.Complete();
        else
            AdvanceCutscene(cutscene);
    }

    private GridCell? FindTappedCell()
    {
        // Acts on the release, because until then the press may still turn into a scroll.
        if (!Input.Mouse(0).Released || scrolledWhileButtonWasDown)
            return null;

        return GetTopMostObjectAtPointer()?.Require<WorldObjectScript>().MapObjectRef switch
        {
            null => null,
            { Type: MapObjectType.Floor or MapObjectType.Stairs or MapObjectType.FloorNoGrid } ground =>
                Above(ground.Position),
            var other => other.Position,
        };
    }

    private void Hover(WorldObjectScript view)
    {
        if (SelectedHero is not { } hero)
            return;

        GameUI.ShowQuickTooltip(view.SceneObject, hero.PrefabInstanceRef);
        ShowReach(view, hero);
        if (HoverOutline.ColorFor(view.MapObjectRef, hero) is { } color)
            view.Get<GameObjectHighlightControllerScript>()?.ShowThisFrame(color);
    }

    private void ActOn(WorldObjectScript view)
    {
        switch (view.MapObjectRef.Type)
        {
            case MapObjectType.Floor or MapObjectType.Stairs or MapObjectType.TestAttribute:
                HelperPerformActionOnTile(view);
                break;

            case MapObjectType.Character or MapObjectType.Door or MapObjectType.DungeonExit or MapObjectType.Trap
                or MapObjectType.Chest or MapObjectType.HiddenTreasure or MapObjectType.Teleporter
                or MapObjectType.BreakableTreasure or MapObjectType.Pickup or MapObjectType.ActivatePickup
                or MapObjectType.Searchable or MapObjectType.Trigger or MapObjectType.ItemTrigger:
                PerformActionOn(IsAbsentCharacter(view.MapObjectRef) ? CellCoordinates : view.Cell);
                break;

            // Leaves before the pulse, so the cursor does not answer a tap on a type that has no
            // action here.
            default:
                return;
        }

        Run(PulseCursor());
    }

    /// <summary>
    /// Does nothing unless both a hero and a shown area exist.
    /// </summary>
    private void PerformActionOn(GridCell cell)
    {
        if (SelectedHero is { } hero && ShownArea is { } area)
            AppFunctionsManager.PerformActionOnTile(hero, area, cell, true);
    }

    private void CastAt(MapObject target, ItemHolder power)
    {
        var cell = target.Type is MapObjectType.Floor or MapObjectType.Stairs ? Above(target.Position)
            : IsAbsentCharacter(target) ? CellCoordinates
            : target.Position;

        // Has to come before StopSpellTarget, which clears BagItemToCastSpell. Targeting ends
        // below even when no hero is selected and nothing is queued.
        if (SelectedHero is { } hero)
            QueueCast(hero, power, cell, BagItemToCastSpell);

        Run(PulseCursor());
        DragSpellLineTargetVisual.IsActive = false;
        StopSpellTarget();
    }
}
