namespace RavenmoorSilverlight;

using Facing = WorldObjectFacingOrientationId;
using Kind = RNGMapObject.RNGMapObjectId;

// Building the views and map objects of an indexed dungeon, and the fog and the floor beneath it.
public sealed partial class RandomDungeonToMapConverter
{
    public const string FogPlanePath = "Prefabs/Misc/FogPlane";
    public const string FogPlaneLayer = "FogPlane";

    private const float FogPlaneLift = -10;
    private static readonly Vector3 FogPlaneScale = new(3, 3, 3);

    /// <summary>The neighbours of a floor whose walls darken its edges, in the order they are tested.</summary>
    private static readonly (int X, int Y, ShadingSideId Side)[] FloorEdges =
    [
        (-1, 0, ShadingSideId.BottomLeft), (1, 0, ShadingSideId.TopRight), (0, -1, ShadingSideId.TopLeft),
        (0, 1, ShadingSideId.BottomRight), (-1, -1, ShadingSideId.BottomLeftCornerTopLeft),
        (1, 1, ShadingSideId.TopRightCornerBottomRight), (-1, 1, ShadingSideId.BottomRightCornerBottomLeft),
        (1, -1, ShadingSideId.TopLeftCornerTopRight),
    ];

    /// <summary>Builds a map object with its view for every wall level, floor and furnishing of the dungeon.</summary>
    public void BuildGameObjects(MapArea area)
    {
        IndexDungeon(area);
        _ = new SceneObject("Fog Geometry");
        List<MapObject> built = [];
        foreach (var source in AllMapObjects)
        {
            switch (source.Prefab)
            {
                case Kind.Wall:
                    BuildWall(source, area, built);
                    break;
                case Kind.Floor:
                    BuildFloor(source, area, built);
                    break;
                default:
                    BuildFurnishing(source, area, built);
                    break;
            }
        }

        BuildQuadTree(built, area);
        var size = gridCellsMax - gridCellsMin;
        (area.XLength, area.YLength, area.ZLength) = (size.X, size.Y, size.Z);
        (area.X, area.Y, area.Z) = (gridCellsMin.X, gridCellsMin.Y, gridCellsMin.Z);
    }

    /// <summary>Gives one face of a wall level its texture slot and its shading towards the floor and the next wall.</summary>
    public void RebuildMesh(int tileX, int tileY, SceneObject viewObject, bool invertTextureX, bool invertTextureY,
        int worldX, int worldY, int worldZ, Facing orientation)
    {
        if (viewObject.Get<CustomMeshScript>() is not { } face)
            return;

        face.TextureSlotX = Helpers.TextureSlotOf(tileY);
        face.TextureSlotY = Helpers.TextureSlotOf(tileX);
        if (invertTextureX)
            face.TextureSlotX = Helpers.TextureSlots - 1 - face.TextureSlotX;
        if (invertTextureY)
            face.TextureSlotY = Helpers.TextureSlots - 1 - face.TextureSlotY;
        face.CreateMesh(face.Material);

        var (floorBelow, wallBeside) = orientation switch
        {
            Facing.BottomRight => (new GridCell(worldX, worldY + 1, worldZ - 1), new GridCell(worldX + 1, worldY + 1, worldZ)),
            Facing.BottomLeft => (new GridCell(worldX - 1, worldY, worldZ - 1), new GridCell(worldX - 1, worldY - 1, worldZ)),
            _ => ((GridCell?)null, (GridCell?)null),
        };
        if (floorBelow is { } floor && ContainsAt(floor, Kind.Floor))
            face.SetShading(ShadingSideId.BottomLeft, WallShading);
        if (wallBeside is { } wall && ContainsAt(wall, Kind.Wall))
            face.SetShading(ShadingSideId.TopLeft, WallShading);
        face.BuildMesh();
    }

    public void BuildQuadTree(List<MapObject> mapObjects, MapArea area) =>
        LoadingGameScript.BuildQuadTree(mapObjects, area);

    /// <summary>Lays one plane of fog over the whole dungeon and makes it the map's fog.</summary>
    public void BuildFogPlane(MapArea area)
    {
        var (min, max) = (gridCellsMin, gridCellsMax);
        if (ResourceLibrary.LoadTemplate(FogPlanePath)?.Clone().Get<FogScript>() is not { } fog)
        {
            Log.Warning($"Cannot lay the fog: \"{FogPlanePath}\" has no fog");
            return;
        }

        fog.GridSquaresX = max.Z + max.Y - (min.Z + min.Y);
        fog.GridSquaresY = max.Z + max.X - (min.Z + min.X);
        fog.CreateMesh();
        var corner = Helpers.GetRenderCoordinatesFromGridCell(min.X, max.Y - fog.GridSquaresX + 1, 0, MapLayerId.None);
        fog.SceneObject.Position = corner + new Vector3(0, 0, FogPlaneLift);
        area.MapRef.MapInstanceRef.Fog = fog;
        fog.SceneObject.Layer = Layers.Named(FogPlaneLayer);
        fog.SceneObject.LocalScale = FogPlaneScale;
    }

    /// <summary>Tiles the level where the fog ends, one tile past the dungeon on each side, without map objects.</summary>
    public void BuildUnderFloor(MapArea area)
    {
        var (min, max) = (gridCellsMin, gridCellsMax);
        var underfloor = new SceneObject("Underfloor");
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if (Helpers.CreateObjectFromPrefab(FloorPrefab, x, y, min.Z - FogHeight, underfloor) is { } tile)
                    RetileFloor(tile, x, y);
            }
        }
    }

    /// <summary>One map object for each level, each showing only its two lower faces.</summary>
    private void BuildWall(RNGMapObject source, MapArea area, List<MapObject> built)
    {
        var (x, y) = (source.Position.X, source.Position.Y);
        for (var z = source.Position.Z; z < source.Position.Z + source.Height; z++)
        {
            if (CreateMapObject(source, WallPrefab, new GridCell(x, y, z), area, built, name: null) is not { } wall)
                continue;

            foreach (var face in wall.View.Variations)
            {
                var facing = face.Get<OrientationScript>()?.FacingDirection ?? Facing.None;
                face.IsActive = facing is not (Facing.TopLeft or Facing.TopRight);
                if (facing == Facing.BottomLeft)
                    RebuildMesh(z, y, face, false, false, x, y, z, facing);
                else if (facing == Facing.BottomRight)
                    RebuildMesh(z, x, face, true, false, x, y, z, facing);
            }
            if (ContainsAt(x, y, z, Kind.Floor))
                HideCollapsedParts(wall.PrefabInstanceRef);
        }
    }

    private void BuildFloor(RNGMapObject source, MapArea area, List<MapObject> built)
    {
        if (CreateMapObject(source, FloorPrefab, source.Position, area, built, name: null) is not { } floor)
            return;

        var cell = source.Position;
        if (RetileFloor(floor.PrefabInstanceRef, cell.X, cell.Y) is not { } mesh)
            return;

        foreach (var (dx, dy, side) in FloorEdges)
        {
            if (HasTileTypeAtZColumn(cell.X + dx, cell.Y + dy, cell.Z, Kind.Wall))
                mesh.SetShading(side, FloorShading);
        }
        mesh.BuildMesh();
    }

    private void BuildFurnishing(RNGMapObject source, MapArea area, List<MapObject> built)
    {
        if (PrefabForId[(int)source.Prefab] is not { } template
            || CreateMapObject(source, template, source.Position, area, built, source.UniqueName) is not { } furnishing)
            return;

        source.MapObjectCreated = furnishing;
        if (source.Orientation != Facing.None)
            furnishing.View.ChangeFacingDirection(source.Orientation);
        furnishing.LinkToObject = source.LinkTo;
        furnishing.MapObjectsToRevealOnTrigger = source.MapObjectsToRevealOnTrigger;
        if (source.StartsVisible)
            furnishing.IsHidden = false;
    }

    /// <summary>A map object with a view on the cell, entered into its room and the list for the quadtree.</summary>
    private static MapObject? CreateMapObject(
        RNGMapObject source, SceneObject? template, GridCell cell, MapArea area, List<MapObject> built, string? name)
    {
        if (Helpers.CreateObjectFromPrefab(template, cell.X, cell.Y, cell.Z, null) is not { } view)
            return null;

        var room = source.TempRoomHelper!;
        var mapObject = new MapObject { Name = name, RoomRef = room, PrefabInstanceRef = view };
        room.MapObjects.Add(mapObject);
        built.Add(mapObject);
        AppSupportFunctions.SetCommonMapObjectCreation(mapObject, area, cell);

        // The design values name it after its template; links between the chain's objects go by the chain's names.
        mapObject.Name = name ?? mapObject.Name;
        mapObject.SetVisualPositionFromGridPosition();
        return mapObject;
    }

    /// <summary>Gives the floor's shown tile the texture slot of its cell, so that neighbours differ.</summary>
    /// <returns>The tile's mesh, built; none when the tile has no mesh of its own.</returns>
    private static CustomMeshScript? RetileFloor(SceneObject floor, int x, int y)
    {
        if (floor.Require<WorldObjectScript>().Active?.Get<CustomMeshScript>() is not { } mesh)
            return null;

        Helpers.RetileFloor(mesh, new GridCell(x, y, 0));
        return mesh;
    }

    private static void HideCollapsedParts(SceneObject view)
    {
        foreach (var child in view.Children)
        {
            if (child.Get<OrientationScript>()?.State == OrientationStateID.Collapsed)
                child.IsActive = false;
        }
    }
}
