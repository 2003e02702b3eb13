namespace RavenmoorSilverlight;

using Kind = RNGMapObject.RNGMapObjectId;

/// <summary>
/// Turns a chain of rooms into cells of a map area: it swaps Y and Z of every object, so that Z becomes the height
/// level, and indexes each cell that an object fills. The swap changes the chain's own objects, so a dungeon is
/// converted once.
/// </summary>
public sealed partial class RandomDungeonToMapConverter
{
    public const float FloorShading = 0.6f;
    public const float WallShading = 0.7f;

    /// <summary>The treasure adventure leaves its connecting floors unlinked when set. Nothing sets it.</summary>
    public static bool ISCREATEDFROMEDITO;

    private static readonly (Kind Kind, string Path)[] Templates =
    [
        (Kind.Stair, "Prefabs/FinalEnviroment/Stairs"), (Kind.StartLocation, "Prefabs/Editor/StartLocation"),
        (Kind.Portcullis, "Prefabs/LineArt/portcullis"), (Kind.SpearTrap, "Prefabs/LineArt/spearTrap"),
        (Kind.Barrel, "Prefabs/LineArt/barrelUp"), (Kind.Chest, "Prefabs/FinalEnviroment/Chest"),
        (Kind.CoinsLoot, "Prefabs/LineArt/coinsFloor"), (Kind.SkeletonSearchCorpse, "Prefabs/LineArt/skeletonCorpse"),
        (Kind.Chair, "Prefabs/FinalEnviroment/Chair"), (Kind.StoneFence, "Prefabs/FinalEnviroment/StoneFence"),
        (Kind.PickupTreasureMap, "Prefabs/FinalEnviroment/PickupTreasureMap"),
        (Kind.GoblinWarrior, "Prefabs/Characters/GoblinWarrior"), (Kind.GoblinWarlock, "Prefabs/Characters/GoblinWarlock"),
        (Kind.GoblinAssasin, "Prefabs/Characters/GoblinAssasin"), (Kind.GoblinWitch, "Prefabs/Characters/GoblinWitch"),
        (Kind.GoblinArcher, "Prefabs/Characters/GoblinArcher"), (Kind.Table, "Prefabs/FinalEnviroment/Table"),
        (Kind.Torch, "Prefabs/FinalEnviroment/Torch"), (Kind.SecretDoor, "Prefabs/FinalEnviroment/secretDoor"),
    ];

    public SceneObject? Root;
    public SceneObject? WallPrefab;
    public SceneObject? FloorPrefab;
    public SceneObject? CeilingPrefab;
    public SceneObject? StartingLocationPrefab;
    public SceneObject? GoblinWarriorPrefab;
    public SceneObject? DoorPrefab;
    public SceneObject? StairsPrefab;
    public SceneObject? FirewallPrefab;
    public SceneObject? FogPrefab;

    /// <summary>By kind; objects of a kind without a template are not built.</summary>
    public SceneObject?[] PrefabForId = new SceneObject?[(int)Kind.Count];

    public List<QuestEngine.QuestObjectiveBase> VictoryConditions = [];
    public List<QuestEngine.QuestObjectiveBase> DefeatConditions = [];
    public RNGDungeon? newDungeon;

    /// <summary>For each converted cell, the objects that fill it.</summary>
    public Dictionary<GridCell, List<RNGMapObject>> MapObjectsPerCell = [];

    /// <summary>Every object to build, once, in indexing order.</summary>
    public List<RNGMapObject> AllMapObjects = [];

    public GridCell gridCellsMin = new(int.MaxValue, int.MaxValue, int.MaxValue);
    public GridCell gridCellsMax = new(int.MinValue, int.MinValue, int.MinValue);

    /// <summary>How far below the lowest level the fog ends.</summary>
    public int FogHeight = 6;

    public Dictionary<GridCell, SceneObject> UniqueFogs = [];
    public int Seed;

    public void LoadResources()
    {
        DoorPrefab = ResourceLibrary.LoadTemplate("Prefabs/LineArt/portcullis");
        FloorPrefab = ResourceLibrary.LoadTemplate("Prefabs/FinalEnviroment/Floor");
        CeilingPrefab = ResourceLibrary.LoadTemplate("Prefabs/FinalEnviroment/Celing");
        WallPrefab = ResourceLibrary.LoadTemplate("Prefabs/FinalEnviroment/Wall");
        StartingLocationPrefab = ResourceLibrary.LoadTemplate("Prefabs/Editor/StartLocation");
        GoblinWarriorPrefab = ResourceLibrary.LoadTemplate("Prefabs/Characters/GoblinWarrior");
        StairsPrefab = ResourceLibrary.LoadTemplate("Prefabs/FinalEnviroment/Stairs");
        FirewallPrefab = ResourceLibrary.LoadTemplate("Prefabs/FinalEnviroment/Firewall");
        FogPrefab = ResourceLibrary.LoadTemplate("Prefabs/Misc/FogHex");
        foreach (var (kind, path) in Templates)
            PrefabForId[(int)kind] = ResourceLibrary.LoadTemplate(path);
    }

    /// <summary>A 9 by 9 floor with a wall four levels high along one edge and another across its middle.</summary>
    public void CreateSimpleRoom()
    {
        newDungeon = new RNGDungeon(Seed);
        var area = new RNGArea(newDungeon);
        newDungeon.Areas.Add(area);
        var room = new RNGRoom(area);
        area.FinalRooms.Add(room);
        for (var i = 0; i <= 8; i++)
        {
            for (var j = 0; j <= 8; j++)
                room.AddRNGMapObject(new GridCell(j, 0, i), Kind.Floor, 1, WorldObjectFacingOrientationId.None);
            room.AddRNGMapObject(new GridCell(i, 1, -1), Kind.Wall, 4, WorldObjectFacingOrientationId.None);
            room.AddRNGMapObject(new GridCell(4, 1, i), Kind.Wall, 4, WorldObjectFacingOrientationId.None);
        }
    }

    /// <summary>The treasure adventure, lost when every hero dies and won when all have left.</summary>
    public void CreateNewRngDungeon()
    {
        newDungeon = SearchingForTreasureAdventure.Build(Seed);
        DefeatConditions.Add(new QuestEngine.AllHeroesDeadData());
        VictoryConditions.Add(new QuestEngine.AllHeroesExitedDungeonData());
    }

    public bool ContainsAt(int x, int y, int z, Kind kind) => ContainsAt(new GridCell(x, y, z), kind);

    public bool ContainsAt(GridCell cell, Kind kind) =>
        MapObjectsPerCell.GetValueOrDefault(cell)?.Exists(mapObject => mapObject.Prefab == kind) == true;

    public bool HasTileTypeAtZColumn(int x, int y, int z, Kind kind)
    {
        for (var k = -64; k < 64; k++)
        {
            if (ContainsAt(x, y, z + k, kind))
                return true;
        }
        return false;
    }

    public bool HasTileTypeAtZColumn(GridCell cell, Kind kind) => HasTileTypeAtZColumn(cell.X, cell.Y, cell.Z, kind);

    /// <summary>
    /// Swaps every object into map cells and lists the cells it fills. Of two objects of one kind that reach the same
    /// base cell, only the first is built.
    /// </summary>
    /// <returns>One record per room, in the order of the dungeon's areas and rooms.</returns>
    public List<MapAreaRoom> IndexDungeon(MapArea area)
    {
        List<MapAreaRoom> records = [];
        foreach (var room in newDungeon!.Areas.SelectMany(dungeonArea => dungeonArea.FinalRooms))
        {
            var record = new MapAreaRoom
            {
                RNGRoomRef = room,
                AreaRef = area,
                Min = Swapped(room.Position),
                Max = Swapped(room.Position + room.Size),
            };
            records.Add(record);
            room.MapObjects.ForEach(mapObject => Index(mapObject, record));
        }
        return records;
    }

    private void Index(RNGMapObject mapObject, MapAreaRoom record)
    {
        mapObject.TempRoomHelper = record;
        mapObject.Position = Swapped(mapObject.Position);
        for (var k = 0; k < mapObject.Height; k++)
        {
            var cell = mapObject.Position + new GridCell(0, 0, k);
            if (!MapObjectsPerCell.TryGetValue(cell, out var filling))
                MapObjectsPerCell[cell] = filling = [];
            if (filling.Exists(other => other.Prefab == mapObject.Prefab))
                continue;

            filling.Add(mapObject);
            if (k == 0)
                AllMapObjects.Add(mapObject);
        }

        var position = mapObject.Position;
        gridCellsMin = new GridCell(Math.Min(gridCellsMin.X, position.X), Math.Min(gridCellsMin.Y, position.Y),
            Math.Min(gridCellsMin.Z, position.Z));
        gridCellsMax = new GridCell(Math.Max(gridCellsMax.X, position.X + 1), Math.Max(gridCellsMax.Y, position.Y + 1),
            Math.Max(gridCellsMax.Z, position.Z + mapObject.Height + 1));
    }

    private static GridCell Swapped(GridCell cell) => new(cell.X, cell.Z, cell.Y);
}
