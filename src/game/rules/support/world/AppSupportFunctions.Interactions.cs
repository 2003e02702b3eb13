/*
 * Turns a tap on a cell into an interaction and carries it out.
 * DetermineActionAtTileFromCurrentPosition tries attack, then change of character, then the Offers
 * table, and returns an id with the object it applies to. PerformActionOnTile takes that pair and
 * runs the matching handler. Many handlers pass the work to RaiseTrigger and add what belongs to
 * the hero: experience, events, speech and tutorial flags in the session. Properties such as
 * IsHidden and HasTriggered, which some handlers set, are what the offers test the next time.
 */
namespace RavenmoorSilverlight;

// What a tap on a cell means for a hero, and carrying that out.
public static partial class AppSupportFunctions
{
    private static readonly string[] AlreadySearchedLines =
        ["He's dead.", "This man has nothing more to give.", "There is nothing else to take."];

    // In order of precedence.
    private static readonly Offer[] Offers =
    [
        new(TileInteractionId.Pickup, tile => tile is { Type: MapObjectType.Pickup, IsHidden: false },
            Diagonally: true, EnemiesGuardIt: true),
        new(TileInteractionId.ActivatePickup, tile => tile is { Type: MapObjectType.ActivatePickup, IsHidden: false },
            Diagonally: true, EnemiesGuardIt: true),
        new(TileInteractionId.Search,
            tile => tile is { Type: MapObjectType.Searchable, HasSearched: false, IsHidden: false },
            EnemiesGuardIt: true),
        new(TileInteractionId.OpenDoor, tile => (IsClosedDoor(tile) || IsRaisedPassage(tile)) && !tile.HasTriggered),
        new(TileInteractionId.OpenChest, tile => tile.Type == MapObjectType.Chest),
        new(TileInteractionId.ActivateTeleporter,
            tile => tile is { Type: MapObjectType.Teleporter or MapObjectType.ChangeArea, IsHidden: false }),
        new(TileInteractionId.BreakTreasure,
            tile => tile is { Type: MapObjectType.BreakableTreasure, IsBroken: false }),
        new(TileInteractionId.Interact, tile => tile.Type == MapObjectType.Trigger,
            Diagonally: true, EnemiesGuardIt: true),
        new(TileInteractionId.InteractWithInventory,
            tile => tile is { Type: MapObjectType.ItemTrigger, HasTriggered: false }, Diagonally: true),
        new(TileInteractionId.EnterStairs, tile => tile.Type == MapObjectType.DungeonExit),
    ];

    public static TileInteractionId DetermineActionAtTileFromCurrentPosition(
        MapObject hero, MapArea mapArea, GridCell location, out MapObject? tile)
    {
        bool inSight = false, inRange = false;
        return DetermineActionAtTileFromCurrentPosition(hero, mapArea, location, out tile, ref inSight, ref inRange);
    }

    /// <summary>
    /// What the hero can do to the cell from where he stands, and to which object. The two flags change only when an
    /// enemy is there to be tested.
    /// </summary>
    public static TileInteractionId DetermineActionAtTileFromCurrentPosition(
        MapObject hero, MapArea mapArea, GridCell location, out MapObject? tile, ref bool inSight, ref bool inRange)
    {
        var candidates = FindMapbojectsOnTile(mapArea, location.X, location.Y);
        // The flags keep the values of the last enemy tested, so with two enemies in the cell,
        // neither of them attackable, they tell about the second.
        foreach (var enemy in candidates.Where(unit => IsVisibleEnemy(hero, unit)))
        {
            tile = enemy;
            if (CanAttack(hero, enemy, out inSight, out inRange))
                return TileInteractionId.Attack;
        }

        // Also clears the enemy that a failed attack test left in tile. The hero himself is left
        // out, which lets a tap on his own cell reach the offers.
        tile = candidates.Find(unit => unit != hero && CanCharacterBeSelected(unit));
        if (tile is not null)
            return TileInteractionId.ChangeCharacter;

        // An enemy in the cell withholds only the offers marked EnemiesGuardIt: pickups, searches
        // and triggers. A door or a chest there can still be used.
        var isGuarded = TileHasEnemyUnity(hero, location);
        foreach (var offer in Offers.Where(offer => !(isGuarded && offer.EnemiesGuardIt)))
        {
            // The table's order decides, not the order of objects in the cell: with a chest and a
            // visible pickup together, the pickup wins, and the chest's turn comes once the pickup
            // is hidden. When no offer fits, tile ends as null.
            tile = candidates.Find(candidate => offer.IsMadeTo(hero, candidate));
            if (tile is not null)
                return offer.Interaction;
        }

        return TileInteractionId.None;
    }

    /// <summary>Carries an interaction out. Whether it costs an action is up to the caller.</summary>
    public static void PerformActionOnTile(
        MapObject hero, GridCell location, MapObject? tile, TileInteractionId interactId)
    {
        if (tile is null)
            return;

        // Ids without a handler, such as ChangeCharacter and None, do nothing here.
        // DetermineActionAtTileFromCurrentPosition never returns ChangeScene, so a caller has to
        // choose that id itself.
        Action<MapObject, MapObject>? interaction = interactId switch
        {
            TileInteractionId.Attack => Attack,
            TileInteractionId.OpenChest => RaiseTrigger,
            TileInteractionId.OpenDoor => OpenDoor,
            TileInteractionId.Pickup => PickUp,
            TileInteractionId.ActivatePickup => ActivatePickup,
            TileInteractionId.ActivateTeleporter => UseTeleporter,
            TileInteractionId.BreakTreasure => BreakTreasure,
            TileInteractionId.EnterStairs => HeroEnterStairs,
            TileInteractionId.Interact => UseTrigger,
            TileInteractionId.InteractWithInventory => UseItemOn,
            TileInteractionId.Search => Search,
            TileInteractionId.ChangeScene => TakeExit,
            _ => null,
        };
        interaction?.Invoke(hero, tile);
    }

    /// <summary>Whether it is a hero in play on the local player's side.</summary>
    public static bool CanCharacterBeSelected(MapObject mapObject) =>
        mapObject.Type == MapObjectType.Character
        && IsInPlay(mapObject)
        && mapObject.Team == LocalTeam
        && AppData.Players.Exists(player => player.Heroes.Contains(mapObject));

    private static bool IsVisibleEnemy(MapObject hero, MapObject unit) =>
        IsLivingCharacter(unit) && !unit.IsHidden && AreEnemies(hero, unit);

    /// <summary>
    /// A gate that leads through to its partner once it is up. It stays unmarked when it rises so that it can still be
    /// used, but as it stands open it is no closed door any more.
    /// </summary>
    private static bool IsRaisedPassage(MapObject tile) =>
        tile is { Type: MapObjectType.Door, IsOpen: true } && tile.Get<rvScriptDoor>() is { IsSelfGate: true }
        && tile.View.ConnectingSceneName.Length > 0;

    private static void RaiseTrigger(MapObject activator, MapObject tile) =>
        rvScript.RaiseTrigger(activator, tile, byMechanism: false);

    private static void Attack(MapObject hero, MapObject enemy) => LaunchAttackOnTile(hero, enemy, isFirstAttack: true);

    /// <summary>
    /// ChangeSceneForHero makes its own checks, and its answer is dropped here: after a refusal,
    /// play does not pass on.
    /// </summary>
    private static void TakeExit(MapObject hero, MapObject exit) =>
        ChangeSceneForHero(hero, exit, attemptChangeAllOther: true);

    private static void OpenDoor(MapObject hero, MapObject door)
    {
        RaiseTrigger(hero, door);
        Session.TutorialData.TutorialHasUsedOpenDoor = true;
    }

    private static void PickUp(MapObject hero, MapObject pickup)
    {
        // One script's veto is enough, and it has to come before anything is changed, so that the
        // pickup stays visible and can be offered again.
        if (pickup.Scripts().Any(script => !script.CanBePickedUp(hero, pickup)))
            return;

        if (pickup.Type == MapObjectType.ActivatePickup)
            Session.TutorialData.TutorialHasActivatePickedup = true;
        else if (pickup.Type == MapObjectType.Pickup)
            Session.TutorialData.TutorialHasPickedup = true;

        pickup.IsHidden = true;
        new PickupItemEvent(hero.PrefabInstanceRef, pickup.PrefabInstanceRef).Queue();
        RaiseTrigger(hero, pickup);
        RevealObjectsOnTrigger(pickup);
    }

    /// <summary>
    /// Unlike PickUp, it asks no script for leave and queues no PickupItemEvent; beyond hiding the
    /// object, the effect is left to RaiseTrigger.
    /// </summary>
    private static void ActivatePickup(MapObject hero, MapObject pickup)
    {
        pickup.IsHidden = true;
        Session.TutorialData.TutorialHasActivatePickedup = true;
        RaiseTrigger(hero, pickup);
    }

    private static void UseTeleporter(MapObject hero, MapObject teleporter)
    {
        Session.TutorialData.TutorialHasUsedSecretPassage = true;
        ActivateTeleporter(hero, teleporter);
    }

    private static void BreakTreasure(MapObject hero, MapObject treasure)
    {
        RaiseTrigger(hero, treasure);
        Session.TutorialData.TutorialHasBreakedTreasure = true;
        // Read after RaiseTrigger, which may or may not have broken the treasure. Only a broken
        // one earns the point, but the reveal follows either way.
        if (treasure.IsBroken)
            hero.GainExperience(1);
        RevealObjectsOnTrigger(treasure);
    }

    private static void UseTrigger(MapObject hero, MapObject trigger)
    {
        // The offer for triggers does not test HasTriggered, so a spent trigger can still be
        // tapped and is answered here.
        if (trigger.HasTriggered)
        {
            CharacterTalk(hero, "There is nothing further i can do..");
            return;
        }

        RaiseTrigger(hero, trigger);
        Session.TutorialData.TutorialHasUsedTrigger = true;
    }

    /// <summary>
    /// The item is found by comparing its power's name with DropId. One charge is used: a stack of
    /// 3 becomes 2 and stays, a stack of 1 becomes 0 and the item is removed. If the hooks took the
    /// item away, nothing is deducted.
    /// </summary>
    private static void UseItemOn(MapObject hero, MapObject socket)
    {
        if (GetExistingHolderPower(socket.DropId, hero) is null)
        {
            CharacterTalk(hero, "I don't have the required items");
            return;
        }

        // Set before the hooks run, so they see the socket as used. While it stays set, the offer
        // is not made again.
        socket.HasTriggered = true;
        RaiseTrigger(hero, socket);
        CharacterTalk(hero, "That fit perfectly!");

        // Looked up again, since the hooks may have changed his items.
        if (GetExistingHolderPower(socket.DropId, hero) is { } item && --item.Stack <= 0)
            hero.Items.Remove(item);
    }

    private static void Search(MapObject hero, MapObject tile)
    {
        if (tile.HasSearched)
        {
            CharacterTalk(hero, AlreadySearchedLines);
            return;
        }

        hero.GainExperience(1);
        RaiseTrigger(hero, tile);
        new SearchEvent(hero.PrefabInstanceRef, tile.PrefabInstanceRef).Queue();
        RevealObjectsOnTrigger(tile);
        Session.TutorialData.TutorialHasSearch = true;
    }

    /// <summary>An interaction that some objects offer to a hero next to them.</summary>
    private sealed record Offer(
        TileInteractionId Interaction, Predicate<MapObject> IsMadeBy, bool Diagonally = false,
        bool EnemiesGuardIt = false)
    {
        /// <summary>
        /// A chest diagonally next to the hero is not offered, while a pickup in the same cell is,
        /// as its offer sets Diagonally.
        /// </summary>
        public bool IsMadeTo(MapObject hero, MapObject tile) =>
            IsMadeBy(tile) && AreMapObjectsWithinDistance(tile, hero, 1, Diagonally);
    }
}
