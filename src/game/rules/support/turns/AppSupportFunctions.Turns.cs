namespace RavenmoorSilverlight;

// The flow of turns. No variable holds the phase: it follows from who can still act.
public static partial class AppSupportFunctions
{
    private const int OutOfCombatMoveMultiplier = 20;

    /// <summary>
    /// Decides what follows a hero's last action or the end-turn command: more roaming, a change of room, the next
    /// hero, or the monsters and a new turn.
    /// </summary>
    public static void PlayNextMultiplayerCharacterOrMonstersOrWaitPlayerInput(MapObject? activeHero)
    {
        if (activeHero is not null && IsAllowedInfiniteMovement(activeHero))
        {
            TurnDisabledHeroesToEnabled();
            ActivateCharacterToPlay(activeHero, 0);
        }
        else if (AreAllHeroesWaitingToExitRoom())
        {
            EnterNextRoom(0);
        }
        else if (Heroes.Find(hero => IsInPlay(hero) && IsAbleToMove(hero)) is { } next)
        {
            ActivateCharacterToPlay(next, 0);
        }
        else if (Heroes.Exists(IsInPlay))
        {
            var monstersPlayed = PlayMonstersTurn();
            if (AreAllHeroesWaitingToExitRoom())
                EnterNextRoom(monstersPlayed);
            else
                AdvanceTurn(monstersPlayed);
        }
    }

    /// <summary>
    /// Starts a new turn and activates the first hero who can act. While every hero must sit the turn out, the
    /// monsters play on.
    /// </summary>
    public static void AdvanceTurn(int monstersPlayed)
    {
        var first = StartTurn();
        while (first is null && !AreAllHeroesWaitingToExitRoom() && MustHeroesSitTurnOut())
        {
            monstersPlayed = PlayMonstersTurn();
            first = StartTurn();
        }

        if (first is not null)
            ActivateCharacterToPlay(first, monstersPlayed);
        else if (AreAllHeroesWaitingToExitRoom())
            EnterNextRoom(0);
        else
            Log.Info("Failed to find hero to play this turn, game will propably block unless a quest is completed");
    }

    public static MapObject? FindFirstHeroThatCanPlayThisTurn() => Heroes.Find(IsAbleToMove);

    /// <summary>Makes the character the active one, showing its area first if another is on screen.</summary>
    public static void ActivateCharacterToPlay(MapObject? mapObject, int monstersPlayedThisTurn)
    {
        // The camera was left on the way out, where the one who played last is waiting for the others.
        var hasLeftTheRoom = LastActiveCharacterToPlay is { IsWaitingToEnterNextRoom: true } last && last != mapObject;
        LastActiveCharacterToPlay = mapObject;
        if (mapObject is null)
        {
            new SelectCharacterEvent(null).Queue();
            return;
        }

        var (view, area) = (mapObject.PrefabInstanceRef, mapObject.MapAreaRef);
        if (area != Session.Map.ActiveArea)
        {
            new ActivateAreaEvent(area.Id, null, area.Zoom, area.CameraPosition).Queue();
            new CameraEvent(view, true, false).Queue();
            Session.Map.ActiveArea = area;
        }

        new UpdateDotPathEvent().Queue();
        if (monstersPlayedThisTurn > 0 || hasLeftTheRoom)
            new ChangeActiveCharacter(view, false, true).Queue();
        new SelectCharacterEvent(view).Queue();
        new UpdateSpellBarEvent(view).Queue();
        ShowWalkableCells(mapObject);
        new AlphaPulseEvent(view).Queue();
    }

    /// <summary>Every player is local, so it is never another player's turn.</summary>
    public static bool IsMultiplayerHeroTurnForPlayer(string playerNickname) => false;

    private static void ActivateFirstHeroThatCanPlay()
    {
        if (FindFirstHeroThatCanPlayThisTurn() is { } hero)
            ActivateCharacterToPlay(hero, 0);
    }

    private static void EnterNextRoom(int monstersPlayed)
    {
        ChangeSceneForExitedHeroes();
        AdvanceTurn(monstersPlayed);

        // Not the last active hero's area: he may have died, and stayed behind.
        var entered = Session.Map.ActiveArea;
        RaiseOnEnterRoom(entered);
        RaiseOnAfterEnterRoom(entered);
    }

    /// <summary>Refills every unit, raises the turn's hooks, and returns the first hero who can act.</summary>
    private static MapObject? StartTurn()
    {
        Session.Turn++;
        foreach (var area in Session.Map.Areas)
        {
            foreach (var mapObject in area.MapObjects.ByIndex())
                RefreshForNewTurn(mapObject);
        }

        foreach (var mapObject in Session.Map.ActiveArea.MapObjects.ByIndex())
        {
            foreach (var script in mapObject.Scripts())
                script.TurnStart(mapObject);
        }

        foreach (var monster in Session.MonstersToWakeup)
            monster.IsMonsterAwake = true;
        foreach (var hero in Heroes.FindAll(hero => IsInPlay(hero) && hero.ActionsRemaining.Value > 0))
            ShowAsReady(hero);

        var first = FindFirstHeroThatCanPlayThisTurn();
        foreach (var hero in Heroes.FindAll(IsAllowedBonusMovementOutOfCombat))
            hero.MovesRemaining *= OutOfCombatMoveMultiplier;
        return first;
    }

    private static void RefreshForNewTurn(MapObject unit)
    {
        ResetTurnCounters(unit);

        var modifiers = unit.SpellModifiers;
        if (modifiers.StunTurnsRemaining > 0 && --modifiers.StunTurnsRemaining == 0)
        {
            unit.LatestSpellStatus.Remove(AffectedBySpellId.Stun);
            unit.CreatePresentationEventForSpellStatus();
            ShowAsReady(unit);
        }

        if (IsAfraid(unit) && --modifiers.IsAfraidForTurnsRemaining == 0 && unit.OwnedByPlayer is null)
            ShowAsReady(unit);

        if (unit.Type != MapObjectType.Character || !IsInPlay(unit))
            return;

        if (IsStunned(unit) || IsAfraid(unit))
        {
            unit.Exhaust();
            return;
        }

        unit.ActionsRemaining.Value = unit.ActionsPerTurn.Value;
        unit.MovesRemaining = GetAttributeValueFromMapObject(AttributeId.Movement, unit);
    }

    /// <summary>
    /// Whether no hero has an action now, though one will get some in a later turn. Those who have left do not count:
    /// they are never refilled, and may still hold an action from roaming that they cannot use.
    /// </summary>
    private static bool MustHeroesSitTurnOut() =>
        !Heroes.Exists(hero => IsPresent(hero) && hero.ActionsRemaining.Value > 0)
        && Heroes.Exists(hero => IsPresent(hero) && hero.ActionsPerTurn.Value > 0);
}
