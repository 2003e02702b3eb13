namespace RavenmoorSilverlight;

/// <summary>A room of a chain: a ring of wall columns round its floor, and what stands in it.</summary>
public sealed class RNGRoom(RNGArea areaOwner)
{
    /// <summary>The first room of an area is at least this wide along X and Z.</summary>
    private const int FirstRoomSize = 5;

    public RNGArea AreaOwner = areaOwner;
    public List<RNGMapObject> MapObjects = [];

    /// <summary>Walls included; Y is the height.</summary>
    public GridCell Size;

    /// <summary>The lowest corner in world cells, (0, 0, 0) until the room is placed.</summary>
    public GridCell Position;

    public DirectionID LinearRoomDirectionIn;

    public void Generate(RNGRoomSettings settings)
    {
        var random = AreaOwner.DungeonOwner.Randomizer;
        Size.X = random.Next(settings.MinSize.X, settings.MaxSize.X + 1);
        Size.Y = random.Next(settings.MinSize.Y, settings.MaxSize.Y + 1);
        Size.Z = random.Next(settings.MinSize.Z, settings.MaxSize.Z + 1);
        if (AreaOwner.UnplacedRooms.Count == 0)
            (Size.X, Size.Z) = (Math.Max(Size.X, FirstRoomSize), Math.Max(Size.Z, FirstRoomSize));
        if (random.Next(0, 2) == 0)
            (Size.X, Size.Z) = (Size.Z, Size.X);

        for (var x = 1; x <= Size.X - 2; x++)
        {
            for (var z = 1; z <= Size.Z - 2; z++)
                AddRNGMapObject(new GridCell(x, 0, z), RNGMapObject.RNGMapObjectId.Floor, 1, WorldObjectFacingOrientationId.None);
        }
        for (var x = 0; x < Size.X; x++)
        {
            for (var z = 0; z < Size.Z; z++)
            {
                if (x == 0 || x == Size.X - 1 || z == 0 || z == Size.Z - 1)
                {
                    AddRNGMapObject(new GridCell(x, 0, z), RNGMapObject.RNGMapObjectId.Wall, Size.Y - 1,
                        WorldObjectFacingOrientationId.None);
                }
            }
        }
    }

    public RNGMapObject AddRNGMapObject(GridCell location, RNGMapObject.RNGMapObjectId kind, int height,
        WorldObjectFacingOrientationId orientation)
    {
        var mapObject = new RNGMapObject { Position = location, Prefab = kind, Height = height, Orientation = orientation };
        MapObjects.Add(mapObject);
        return mapObject;
    }

    public void RemoveMapObjectsInRegion(GridCell boxStart, GridCell boxEnd) =>
        MapObjects.RemoveAll(mapObject => RNGDungeon.IsPointInsideBox(boxStart, boxEnd, mapObject.Position));

    /// <summary>Moves the room and everything in it.</summary>
    public void SetPosition(GridCell newPosition)
    {
        var offset = newPosition - Position;
        MapObjects.ForEach(mapObject => mapObject.Position += offset);
        Position = newPosition;
    }

    public bool Intersects(RNGRoom other) => Position.X < other.Position.X + other.Size.X
        && Position.Y < other.Position.Y + other.Size.Y && Position.Z < other.Position.Z + other.Size.Z
        && Position.X + Size.X >= other.Position.X && Position.Y + Size.Y >= other.Position.Y
        && Position.Z + Size.Z >= other.Position.Z;

    /// <summary>Rooms that touch, or share one line of wall, do not intersect; two cells of overlap do.</summary>
    public bool IntersectsWithContents(RNGRoom other) => Position.X < other.Position.X + other.Size.X - 1
        && Position.Y < other.Position.Y + other.Size.Y - 1 && Position.Z < other.Position.Z + other.Size.Z - 1
        && Position.X + Size.X - 2 >= other.Position.X && Position.Y + Size.Y - 2 >= other.Position.Y
        && Position.Z + Size.Z - 2 >= other.Position.Z;

    /// <summary>Only an object's base cell counts.</summary>
    public bool HasMapObjectAt(GridCell cell) => MapObjects.Exists(mapObject => mapObject.Position == cell);
}
