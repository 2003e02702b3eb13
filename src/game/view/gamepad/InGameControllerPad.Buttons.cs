/*
 * Routes a pad press to the screen in front and turns it into the matching command. OnButtonPress
 * chooses the receiver, and PressOnMap and PressInDungeon choose the action. In the dungeon the
 * meaning of a button depends on two shared states: IsSelectingSpell, while a slot of the power
 * bar is being chosen, and the dungeon's SpellToCastOnTargetAcquire, while a power waits for its
 * target. X starts the choice, LEFT and RIGHT move it, A uses the slot, and B leaves both states.
 */
namespace RavenmoorSilverlight;

public sealed partial class InGameControllerPad
{
    private const float TriggerHeld = 0.5f;

    /// <summary>Gives a press to whatever is foremost: the options, the map, a cutscene or the dungeon.</summary>
    public void OnButtonPress(GamepadButtonId id, GamepadInput gamePad)
    {
        var options = Hud.OptionsScreen.Require<UIOptionsScript>();
        // OPTIONS is tested before the rest, so it opens and closes the options over the map and
        // during a cutscene as well.
        if (id == GamepadButtonId.OPTIONS)
            Toggle(options);
        else if (options.IsVisible())
            options.HandleInput(id, out _, out _, out _);
        else if (Hud.MapUI.IsActiveInHierarchy)
            PressOnMap(id);
        else if (Dungeon.ActiveCutscene is not { } cutscene)
            PressInDungeon(id, gamePad);
        else if (id == GamepadButtonId.A)
            InputScript.AdvanceCutscene(cutscene);
    }

    /// <summary>Casts the waiting power, uses the highlighted slot, or acts on the pad's cell.</summary>
    public void PerformAction(GamepadInput gamepad)
    {
        if (PresentationEventSystem.Singleton.HasSequences)
            return;

        // A power that already waits for its target goes first, so A then picks the target instead
        // of a slot.
        if (IsSelectingSpell && Dungeon.SpellToCastOnTargetAcquire is null)
        {
            UseHighlightedSlot();
            return;
        }

        // Returning here does not drop a waiting power, which stays ready for the next press.
        if (Dungeon.SelectedHero is not { } hero || !IsInteractiveTile())
            return;

        if (Dungeon.SpellToCastOnTargetAcquire is { } power)
        {
            InputScript.QueueCast(hero, power, CursorCell(gamepad), bagItem: null);
            Dungeon.StopSpellTarget();
        }
        else
        {
            AppFunctionsManager.PerformActionOnTile(hero, hero.MapAreaRef, CursorCell(gamepad), true);
        }
    }

    private static GridCell CursorCell(GamepadInput pad) => pad.Require<GamepadPlayer>().CellCoordinates;

    private static void Toggle(UIOptionsScript options)
    {
        if (options.IsVisible())
            options.Close();
        else
            options.Show();
    }

    private static void ShowProfileUnderCursor()
    {
        if (Dungeon.LastTopMostObject?.Get<WorldObjectScript>()?.MapObjectRef
            is { Type: MapObjectType.Character, IsDead: false, IsHidden: false } character)
        {
            Hud.ShowCharacterProfile(character.PrefabInstanceRef);
        }
    }

    /// <summary>Selects the next hero in play, forwards or backwards, the way a tap on that hero does.</summary>
    private static void CycleHero(int step)
    {
        if (Dungeon.SelectedHero is not { } selected || AppData.MyPlayer?.Heroes is not { } heroes)
            return;

        var start = heroes.IndexOf(selected);
        // IndexOf gives -1 when the selected hero is not in the player's own list.
        if (start < 0)
            return;

        // Tries the other heroes in order of distance and leaves out the selected one, so a lone
        // hero finds nobody. Adding the count keeps the index from going negative: with 4 heroes,
        // start 1 and step -1 give 0, 3 and 2.
        var next = Enumerable.Range(1, heroes.Count - 1)
            .Select(distance => heroes[(start + step * distance + heroes.Count) % heroes.Count])
            .FirstOrDefault(AppSupportFunctions.IsPresent);
        if (next is not null)
            AppFunctionsManager.PerformActionOnTile(selected, selected.MapAreaRef, next.Position, true);
    }

    private static void ScrollTo(Vector3 point) => Dungeon.ScrollTo(point.XY(), null);

    private void PressOnMap(GamepadButtonId id)
    {
        switch (id)
        {
            case GamepadButtonId.B or GamepadButtonId.TOUCHPAD:
                Hud.CloseMap();
                Run(Hud.SwitchHelperButtonsToCurrentState(null));
                break;
            case GamepadButtonId.LEFTBUMPER:
                ShowTab("Map", Hud.MapHelperButtons);
                break;
            case GamepadButtonId.RIGHTBUMPER:
                ShowTab("Bag", Hud.ArtifactHelperButtons);
                break;
        }
    }

    private void ShowTab(string state, SceneObject? legend)
    {
        Hud.MapBagTransitionScreen.Require<UITransitions>().TransitionToState(state);
        Run(Hud.SwitchHelperButtonsToCurrentState(legend));
    }

    private void PressInDungeon(GamepadButtonId id, GamepadInput pad)
    {
        switch (id)
        {
            // The left trigger turns A from acting into ending the turn. At 0.5 or more the press
            // falls to the next case, which needs a selected hero.
            case GamepadButtonId.A when pad.LeftTrigger < TriggerHeld:
                PerformAction(pad);
                break;
            case GamepadButtonId.A when Dungeon.SelectedHero is { } hero:
                AppFunctionsManager.EndofTurn(hero, true);
                break;
            // One press ends both the choice of a slot and the wait for a target; when neither is
            // under way, B does nothing.
            case GamepadButtonId.B when IsSelectingSpell || Dungeon.SpellToCastOnTargetAcquire is not null:
                Hud.HideQuickInfoBackground();
                EndSpellSelection();
                Dungeon.StopSpellTarget();
                break;
            case GamepadButtonId.X when !IsSelectingSpell:
                Hud.ShowQuickInfoBackground();
                IsSelectingSpell = true;
                SelectSlot(0);
                break;
            case GamepadButtonId.Y:
                ShowProfileUnderCursor();
                break;
            case GamepadButtonId.TOUCHPAD:
                Hud.ShowMap();
                UpdateSelector();
                break;
            case GamepadButtonId.LEFT or GamepadButtonId.RIGHT when IsSelectingSpell:
                SelectSlot(SpellSelectedIndex + (id == GamepadButtonId.LEFT ? -1 : 1));
                break;
            case GamepadButtonId.LEFTBUMPER or GamepadButtonId.RIGHTBUMPER when !IsSelectingSpell:
                CycleHero(id == GamepadButtonId.LEFTBUMPER ? -1 : 1);
                break;
            case GamepadButtonId.LEFTSTICK when Dungeon.SelectedCharacter is { } character:
                ScrollTo(character.Position);
                break;
            case GamepadButtonId.RIGHTSTICK:
                ScrollTo(Helpers.GetRenderCoordinatesFromGridCell(CursorCell(pad), MapLayerId.Floor));
                break;
        }
    }

    private void SelectSlot(int index)
    {
        // Stops at the ends without wrapping: with 3 slots, RIGHT at index 2 stays at 2. Without
        // slots Min gives -1 and Max lifts it to 0, where Math.Clamp would throw because its upper
        // bound lies below the lower. The lookup then gives null, which removes the highlight.
        SpellSelectedIndex = Math.Max(Math.Min(index, GetMaxSpellSlots() - 1), 0);
        HighlightNewPowerSlot(GetSpellSlotFromAbilityBar(SpellSelectedIndex)?.Get<UIGamePowerSlot>());
    }

    private void UseHighlightedSlot()
    {
        Hud.HideQuickInfoBackground();
        // The click must come before EndSpellSelection, which sets ActivePowerSlot to null.
        ActivePowerSlot?.OnClick();
        EndSpellSelection();
    }

    /// <summary>
    /// SpellSelectedIndex keeps its value, as X starts again from slot 0.
    /// </summary>
    private void EndSpellSelection()
    {
        HighlightNewPowerSlot(null);
        IsSelectingSpell = false;
    }
}
