namespace Ravenmoor.Content;

/// <summary>
/// Stand-ins for the templates that only the generators' prototypes name. No play path reaches them, so each borrows
/// a picture of the dungeon's own.
/// </summary>
internal static class GeneratorPlaceholders
{
    private const string Floor = "Tilesets/OldRuins/Floor";
    private const string Barrel = "Objects/Containers/Barrel";
    private const string Chest = "Objects/Containers/ChestBody";
    private const string Spears = "Objects/Traps/SpearPlate";

    private static readonly (string Path, string Name, string Picture)[] StandIns =
    [
        ("Prefabs/FinalEnviroment/Celing", "Ceiling", Floor),
        ("Prefabs/FinalEnviroment/Wall", "Wall", Floor),
        ("Prefabs/FinalEnviroment/Stairs", "Stairs", Floor),
        ("Prefabs/FinalEnviroment/Firewall", "Firewall", Floor),
        ("Prefabs/FinalEnviroment/Chest", "Chest", Chest),
        ("Prefabs/FinalEnviroment/Chair", "Chair", Barrel),
        ("Prefabs/FinalEnviroment/StoneFence", "Stone Fence", Barrel),
        ("Prefabs/FinalEnviroment/PickupTreasureMap", "Treasure Map", Chest),
        ("Prefabs/FinalEnviroment/Table", "Table", Barrel),
        ("Prefabs/FinalEnviroment/Torch", "Torch", Barrel),
        ("Prefabs/FinalEnviroment/secretDoor", "Secret Door", Floor),
        ("Prefabs/LineArt/portcullis", "Portcullis", Floor),
        ("Prefabs/LineArt/spearTrap", "Spear Trap", Spears),
        ("Prefabs/LineArt/barrelUp", "Barrel", Barrel),
        ("Prefabs/LineArt/skeletonCorpse", "Skeleton", Chest),
        ("Prefabs/Misc/FogHex", "Fog", Floor),
        ("Prefabs/Tilesets/OldRuins/BlackWalls/LargeBlackBottomWall", "Black Wall", Floor),
        ("Prefabs/Tilesets/OldRuins/Cliffs/FloorCliff3", "Cliff", Floor),
        ("Prefabs/Tilesets/OldRuins/Walls/HighWall1", "High Wall", Floor),
    ];

    public static void Register()
    {
        foreach (var (path, name, picture) in StandIns)
            MapObjects.Prop(path, MapObjectType.Special, prop => prop.Named(name).Looks(picture));
    }
}
