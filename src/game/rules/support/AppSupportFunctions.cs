namespace RavenmoorSilverlight;

/// <summary>
/// The rules of play. They change the model at once, raise the behaviours' hooks in a fixed order and queue the
/// presentation events that show the outcome afterwards; they never wait and never animate.
/// </summary>
/// <remarks>
/// Every chance, down to the choice of a spoken line, is drawn from the session's generator. The order of hooks,
/// events and draws therefore decides how a game plays out, and so does the order of the direction tables.
/// </remarks>
public static partial class AppSupportFunctions
{
    public const int MaxInfiniteMoves = 10;

    public static readonly GridCell[] staticTraverseFindCells = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];
    public static readonly GridCell[] staticDiagonalCells = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
    public static readonly GridCell[] staticAllDirectionCells = [.. staticTraverseFindCells, .. staticDiagonalCells];

    public static readonly GridCell[] staticTraverseFindCellsXYZDirections =
        [.. staticTraverseFindCells, new(0, 0, -1), new(0, 0, 1)];

    public static readonly List<ItemHolder> HelperRemoveItemsInventory = [];
    public static readonly List<MapObject> TempChangeCharacterList = [];

    /// <summary>The hero who was activated last.</summary>
    public static MapObject? LastActiveCharacterToPlay;

    private static GameSession Session => AppData.Session;

    /// <summary>One list, refilled on every read: walk it by index wherever the loop's body calls out.</summary>
    private static List<MapObject> Heroes => Session.HeroRefs;
}
