namespace RavenmoorSilverlight;

/// <summary>
/// One room of a map, with a grid of its own. Each entry of the grid is a column that holds the objects of every
/// height, indexed relative to the area's origin.
/// </summary>
[NotCloned]
public sealed partial class MapArea
{
    /// <summary>The area's monsters have been woken.</summary>
    public bool RoomIsActivated;

    public float? Zoom;
    public Vector2? CameraPosition;

    /// <summary>The scene object, named after the area, whose children are the views of its objects.</summary>
    public SceneObject MapAreaInstanceRef = null!;

    public string Id = "";
    public Map MapRef = null!;
    public List<MapObject> MapObjects = [];

    /// <summary>For each column, the objects whose footprint covers it. Empty until <see cref="BuildGrids"/>.</summary>
    public List<MapObject>[,] Tiles = new List<MapObject>[0, 0];

    public List<GridCell> VisitedCells = [];

    // The box around the floor, in the view's coordinates.
    public Vector3 MinPosition;
    public Vector3 MaxPosition;

    public int TimesVisited;
    public int XLength;
    public int YLength;
    public int ZLength;
    public bool[,] TilesDiscovered = new bool[0, 0];
    public bool[,] TilesVisible = new bool[0, 0];
    public bool[,] tilePathIsBlocked = new bool[0, 0];
    public bool[,] tilePathIsTraped = new bool[0, 0];
    public int[,] floorHeightZ = new int[0, 0];

    // The world cell at which the grid starts.
    public int X;
    public int Y;
    public int Z;

    public List<MapRegion> Regions = [];

    // Made once and reused by every path search in the area.
    public PriorityQueueB<int> staticPathPriorityQue = new();
    public List<PathFinderNode> staticPathClosedList = [];
    public PathFinderNodeFast[] CalcGrid = [];
    public List<PathFinderNode> TempList = [];
}
