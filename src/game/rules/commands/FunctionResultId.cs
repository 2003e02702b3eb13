namespace RavenmoorSilverlight;

/// <summary>The result of a command or of a path search.</summary>
public enum FunctionResultId : byte
{
    Unknown,
    Succesfull,
    AccountDoesNotExist,
    AccountSuspended,
    AlreadyExists,
    SavingNotRequired,
    SectorsAlreadyCreated,
    Exception,
    AlreadyLoggedIn,
    InventoryIsFull,
    PathfinderSearchLimitReached,
    PathBetweenPointsIsNotWalkable,
    IsRestricted,
    NotEnoughGold,
    NotEnoughSpaceInBelt,
    YouCantEquipInThisSlot,
    Count,
}
