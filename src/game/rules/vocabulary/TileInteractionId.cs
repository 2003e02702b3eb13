namespace RavenmoorSilverlight;

/// <summary>What a tap on a cell means. <see cref="None"/> is a plain move.</summary>
public enum TileInteractionId
{
    None,
    OpenChest,
    OpenDoor,
    InteractWithNpc,
    ChangeCharacter,
    CastSpell,
    Attack,
    Pickup,
    ActivatePickup,
    ActivateTeleporter,
    BreakTreasure,
    EnterStairs,
    ReturnVillage,
    DisarmTrap,
    Interact,
    InteractWithInventory,
    Search,
    Jumb,
    DoNothing,
    ChangeScene,
    PathIsBlockedAhead,
}
