using static RavenmoorSilverlight.WorldObjectFacingOrientationId;

namespace Ravenmoor.Content;

/// <summary>
/// Stand-ins for the templates that only the generators' prototypes name. No play path reaches them, so each borrows
/// the dungeon's picture of the same thing, or of the nearest one.
/// </summary>
internal static class GeneratorPlaceholders
{
    private const string WallSheet = "Tilesets/OldRuins/Wall";
    private const string Mist = "Dungeon/Mist";

    private static readonly (string Path, string Name, string Picture)[] StandIns =
    [
        ("Prefabs/FinalEnviroment/Celing", "Ceiling", "Tilesets/OldRuins/FloorNoGrid"),
        ("Prefabs/FinalEnviroment/Stairs", "Stairs", "Objects/Doors/StairsDown"),
        ("Prefabs/FinalEnviroment/Firewall", "Firewall", "Objects/Conjurations/Firewall"),
        ("Prefabs/FinalEnviroment/Chest", "Chest", "Objects/Containers/Chest"),
        ("Prefabs/FinalEnviroment/Chair", "Chair", "Tilesets/General/Chair"),
        ("Prefabs/FinalEnviroment/StoneFence", "Stone Fence", "Tilesets/Dungeons/Block"),
        ("Prefabs/FinalEnviroment/PickupTreasureMap", "Treasure Map", "Objects/Pickups/AncientScroll"),
        ("Prefabs/FinalEnviroment/Table", "Table", "Tilesets/General/Table"),
        ("Prefabs/FinalEnviroment/Torch", "Torch", "Tilesets/General/WallTorch"),
        ("Prefabs/FinalEnviroment/secretDoor", "Secret Door", "Objects/Doors/SecretDoor"),
        ("Prefabs/LineArt/portcullis", "Portcullis", "Objects/Doors/Portcullis"),
        ("Prefabs/LineArt/spearTrap", "Spear Trap", "Objects/Traps/SpearPlate"),
        ("Prefabs/LineArt/barrelUp", "Barrel", "Objects/Containers/Barrel"),
        ("Prefabs/LineArt/coinsFloor", "Coins", "Objects/Pickups/Coins"),
        ("Prefabs/LineArt/skeletonCorpse", "Skeleton", "Objects/Containers/SkeletonCorpse"),
        ("Prefabs/Misc/FogHex", "Fog", Mist),
    ];

    /// <summary>Pieces that the prototype room turns along a row or a column, so each faces both ways.</summary>
    private static readonly (string Path, string Name, string Picture)[] TurningStandIns =
    [
        ("Prefabs/Tilesets/OldRuins/BlackWalls/LargeBlackBottomWall", "Black Wall", "Tilesets/DarkCastle/WallEnd/00"),
        ("Prefabs/Tilesets/OldRuins/Cliffs/FloorCliff3", "Cliff", "Tilesets/OldRuins/FloorNoGridEdge/00"),
        ("Prefabs/Tilesets/OldRuins/Walls/HighWall1", "High Wall", "Tilesets/OldRuins/WallEnd/02"),
    ];

    /// <summary>The faces of one level of wall, each drawn from the wall sheet and mirrored for the other axis.</summary>
    private static readonly (WorldObjectFacingOrientationId Facing, bool Mirrored)[] WallFaces =
        [(BottomLeft, false), (BottomRight, true), (TopLeft, true), (TopRight, false)];

    public static void Register()
    {
        foreach (var (path, name, picture) in StandIns)
            MapObjects.Prop(path, MapObjectType.Special, prop => prop.Named(name).Looks(picture).OnlyForPrototypes());
        foreach (var (path, name, picture) in TurningStandIns)
            MapObjects.Prop(path, MapObjectType.Special, prop => prop.Named(name).FacesBothWays(picture).OnlyForPrototypes());

        MapObjects.Prop("Prefabs/FinalEnviroment/Wall", MapObjectType.Wall, wall =>
        {
            wall.Named("Wall").OnlyForPrototypes().Values(data => data.IsPathBlocker = data.IsSightBlocker = true);
            foreach (var (facing, mirrored) in WallFaces)
                AddFace(wall, facing, mirrored);
        });

        ResourceLibrary.RegisterTemplate(RandomDungeonToMapConverter.FogPlanePath, plane =>
        {
            plane.Add<MeshFilter>();
            plane.Add(new MeshRenderer { SharedMaterial = Assets.Material(Mist) });
            plane.Add<FogScript>();
        });
    }

    /// <summary>Keeps a stand-in out of the editor's palette, which offers players only what the dungeons are made of.</summary>
    private static PropBuilder OnlyForPrototypes(this PropBuilder prop) =>
        prop.Values(data => data.NotAvailabileInEditor = true);

    /// <summary>A face whose mesh the converter cuts from the sheet for its cell.</summary>
    private static void AddFace(PropBuilder wall, WorldObjectFacingOrientationId facing, bool mirrored)
    {
        var face = wall.AddLook(WallSheet, facing, mirrored).SceneObject;
        face.Add(new CustomMeshScript { MeshType = CustomMeshType.Wall, Material = Assets.Material(WallSheet) })
            .Regenerate();
    }
}
