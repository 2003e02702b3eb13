/*
 * Turns a tapped cell into one outcome for the active hero. Perform first asks what the cell
 * offers: another hero is switched to, a hero with neither actions nor moves is refused, and
 * otherwise the tap becomes a free interaction, one that charges an action, or a move. A move
 * either explains why it fails, previews the path, or walks it, depending on the path found and on
 * whether the same target was already shown. Interactions, and walks that use the hero up, end by
 * passing play on once no actions remain.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>One tap of the active hero on a cell: a change of hero, an interaction, a walk or a refusal.</summary>
internal sealed class CellTap(MapObject hero, MapArea area, GridCell target)
{
    private const int UnplacedHeight = -1;

    // One time in four a spent hero says nothing.
    private static readonly string?[] SpentLines =
        ["I am done for this turn!", null, "I used my action for this turn!", "Choose another character to play!"];

    private static GameSession Session => AppData.Session;

    /// <summary>
    /// With the setting on, the first tap on a cell previews and a second tap on it walks; tapping
    /// a different cell previews again. With the setting off, every tap counts as confirmed.
    /// </summary>
    private bool IsConfirmed =>
        !GameHardwareSettingsDedicated.Instance.ShowPathBeforeMoving3
        || (Session.IsDotPathVisible && Session.DotPathEnd == target);

    /// <summary>Carries the tap out. False when the hero has nothing left this turn, so that nothing follows.</summary>
    public bool Perform()
    {
        var interaction = DetermineActionAtTileFromCurrentPosition(hero, area, target, out var tile);
        // Tested before the spent check, so that the player can still leave a hero who has nothing
        // left.
        if (interaction == TileInteractionId.ChangeCharacter)
        {
            ChangeHero(tile);
            return true;
        }

        // Both must be used up: a hero with 0 actions and 2 moves, or 1 action and 0 moves, goes
        // on.
        if (hero is { ActionsRemaining.Value: <= 0, MovesRemaining: <= 0 })
        {
            Session.WrongHeroTryToActCounter++;
            if (PickRandom(SpentLines) is { } line)
                CharacterTalk(hero, line);
            return false;
        }

        if (interaction == TileInteractionId.None)
            Move();
        else if (IsFree(interaction))
            InteractForFree(tile, interaction);
        else
            InteractWithAction(tile, interaction);
        return true;
    }

    /// <summary>
    /// Interactions for which this class charges no action. Apart from None and ChangeCharacter,
    /// whatever is not listed goes through InteractWithAction, so a new id costs an action unless
    /// it is added here.
    /// </summary>
    private static bool IsFree(TileInteractionId interaction) => interaction
        is TileInteractionId.OpenChest or TileInteractionId.OpenDoor or TileInteractionId.Pickup
        or TileInteractionId.ActivatePickup or TileInteractionId.ActivateTeleporter or TileInteractionId.ReturnVillage
        or TileInteractionId.Interact or TileInteractionId.InteractWithInventory or TileInteractionId.Search;

    private static void ChangeHero(MapObject? tapped)
    {
        Session.WrongHeroTryToActCounter = 0;
        // Tapping the hero who is already active only resets the counter.
        if (tapped != LastActiveCharacterToPlay)
            ActivateCharacterToPlay(tapped, 0);
    }

    private void InteractForFree(MapObject? tile, TileInteractionId interaction)
    {
        new UpdateDotPathEvent().Queue();
        PerformActionOnTile(hero, target, tile, interaction);
        // The area is read from the hero after the action, so if the action moved him to another
        // one, visibility is computed there.
        AppFunctionsManager.ComputeHeroVisibility(hero.MapAreaRef);

        // IsOpen is read after the action, so a door that stayed shut does not refresh the
        // walkable cells.
        if (interaction == TileInteractionId.ActivateTeleporter
            || (interaction == TileInteractionId.OpenDoor && tile is { IsOpen: true }))
            ShowWalkableCells(hero);
        PassPlayOnIfSpent();
    }

    private void InteractWithAction(MapObject? tile, TileInteractionId interaction)
    {
        HidePathDisplay();
        PerformActionOnTile(hero, target, tile, interaction);
        if (ChargeActionOnce(hero))
            CharacterHasMadeHisMove(hero);
        PassPlayOnIfSpent();
    }

    private void PassPlayOnIfSpent()
    {
        // Only actions count here: a hero with 0 actions and 3 moves still passes play on.
        if (hero.ActionsRemaining.Value <= 0)
            PlayNextMultiplayerCharacterOrMonstersOrWaitPlayerInput(hero);
    }

    private void Move()
    {
        // Comes before IsAbleToMove, so the profile opens even for a hero who cannot move.
        if (target == hero.Position)
        {
            OpenProfile();
            return;
        }

        if (!IsAbleToMove(hero))
            return;

        Log.Info("PerformActionOnTile: 2");
        // An adjacent blocked cell is answered without a path search; for cells farther away, only
        // a failed search brings a refusal.
        if (AreNeighbours(hero.Position, target) && IsTargetBlocked())
            CharacterTalk(hero, PathBlockedLine);
        else if (FindPath() is not { } path)
            CharacterTalk(hero, ExplainMissingPath());
        else if (IsConfirmed)
            Walk(path);
        else
            Preview(path);
    }

    private void OpenProfile()
    {
        Log.Info("clicking on same position character is....");
        if (!hero.IsDead && !hero.IsHidden)
            InputScript.Singleton.GameUI.ShowCharacterProfile(hero.PrefabInstanceRef);
    }

    private bool IsTargetBlocked() =>
        IsTilePathBlocked(hero.MapAreaRef, target, ignoreDynamics: false, ignoreFriendlyUnits: true, hero)
        || IsBottomless(target, hero.MapAreaRef);

    /// <summary>The cells from the hero's first step up to the tapped one, even if he must stop short of it.</summary>
    private List<GridCell>? FindPath()
    {
        // The first node is the hero's own cell, so fewer than two nodes means no step to take.
        // Nodes for hero, a, b give the path a, b.
        if (!GetBestPathForHeroToGoTo(hero, target, out var nodes) || nodes.Count < 2)
            return null;

        List<GridCell> path = [.. nodes.Skip(1).Select(node => CellOf(node, hero.MapAreaRef))];

        // The height of a last node without a floor is a guess, so only its column counts.
        if (GridCell.DistanceXY(path[^1], target) == 0 && !HasWalkableFloorUnderneath(target, hero.MapAreaRef))
            path[^1] = target;
        // When the search stops short at b, the tapped cell c is appended, giving a, b, c, so the
        // path always ends at the target.
        if (path[^1] != target)
            path.Add(target);
        return path;
    }

    /// <summary>
    /// Invulnerability is tested first and so wins for ranged heroes too. A hero who is not ranged
    /// gets the general line even when an enemy stands there.
    /// </summary>
    private string ExplainMissingPath() => FindEnemyInTile(hero, target) switch
    {
        { SpellModifiers.IsInvulnerable: > 0 } => "This creature is invulnerable!",
        not null when hero.AttackType == AttackType.Ranged => "I can't get close enough.",
        _ => "Can't move there, my path is blocked!",
    };

    // Making the event records the target in the session, which is how a second tap confirms it.
    private void Preview(List<GridCell> path)
    {
        // A last cell at height -1 gets no dot, but the event still receives the full target, so
        // the confirming tap can match it.
        var dots = path[^1].Z == UnplacedHeight ? path[..^1] : path;
        new UpdateDotPathEvent(dots, hero.PrefabInstanceRef, target, MoveBudget(hero)).Queue();
    }

    private void Walk(List<GridCell> path)
    {
        // Recorded before MoveHero changes the position; the start is put back because FindPath
        // leaves it out.
        hero.LastPathWalked = [hero.Position, .. path];
        HidePathDisplay();
        MoveHero(hero, path, target);
        Session.TutorialData.TutorialHasUsedMoveFirsTime = true;

        if (hero is { ActionsRemaining.Value: > 0, MovesRemaining: > 0 })
        {
            ShowWalkableCells(hero);
            return;
        }

        // Reached when either actions or moves have run out. With 1 action and 0 moves the hooks
        // run, yet play stays with the hero.
        foreach (var script in hero.Scripts())
            script.OnAfterMovedAttackOrCastedSpell();
        if (!Session.PlayMonstersTurnAndAdavance)
            PassPlayOnIfSpent();
    }
}
