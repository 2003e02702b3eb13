using static Ravenmoor.Content.MapObjects;

namespace Ravenmoor.Content;

/// <summary>The floors, walls and cliff faces of the four tilesets, and the marks that every room needs.</summary>
internal static class Tilesets
{
    private const string Folder = "Prefabs/Tilesets/";

    public static void Register()
    {
        // The editor's brushes take whatever lies in the "Floor" folders.
        Tileset("OldRuins", floor: "Floor", unwalkable: "FloorNoGrid");
        Tileset("OldPalace", floor: "Floor/Floor", unwalkable: "Floor/FloorNoGrid");
        Tileset("Dungeons", floor: "Floor/Floor", unwalkable: "FloorNoGrid");
        Tileset("DarkCastle", floor: "Floor/Floor", unwalkable: "FloorNoGrid", glow: Lighting.Lava);
        Furniture.Register();

        // Adventures put monsters only on floors with the plain floor's id, so this one keeps a cell free of them.
        Floor(Folder + "OldRuins/FloorNoSpawn", "Tilesets/OldRuins/Floor");

        // No rule reads this type, yet a second tap on it is a plain move, and it keeps its hover text.
        Prop(Folder + "General/FloorArrow", MapObjectType.HiddenTreasure, arrow => arrow
            .Named("Leave Room")
            .FacesAllWays("Dungeon/ArrowFront", "Dungeon/ArrowBack")
            .OnFloor()
            .With<rvScriptConnectRooms>());

        // Not hidden like other markers: the search for free start cells skips what is hidden.
        Prop("Prefabs/Editor/StartLocation", MapObjectType.Special, start => start
            .FacesAllWays("Dungeon/StartFront", "Dungeon/StartBack")
            .OnFloor()
            .Values(data => data.IsEditorOnly = true)
            .With(new rvScriptStartLocation
            {
                Character = CharacterId.None,
                Team = TeamId.HeroesCooperative,
                Direction = WorldObjectFacingOrientationId.BottomLeft,
            }));

        // The view's test scene stands on this; the editor offers the tilesets' own floors instead.
        Tile("Prefabs/FinalEnviroment/Floor", MapObjectType.Floor, "Tilesets/OldRuins/Floor", tile => tile
            .AsFloor(0)
            .Values(data => data.NotAvailabileInEditor = true));
    }

    private static void Tileset(string name, string floor, string unwalkable, Color? glow = null)
    {
        var set = new TilesetBuilder(name);
        var (templates, art) = (set.Templates, set.Art);
        Floor(templates + floor, art + "Floor");
        Floor(templates + "FloorPattern", art + "FloorPattern", order: DrawOrder.PatternFloor);
        Floor(templates + unwalkable, art + "FloorNoGrid", isWalkable: false, DrawOrder.UnwalkableFloor);
        set.Edge("FloorPatternEdge", DrawOrder.Hem);
        var bank = set.Edge("FloorNoGridEdge", DrawOrder.Bank);
        if (glow is { } color)
            bank.LightsEdge(color);

        Wall(templates + "Wall", art + "Wall", art + "Coping");

        // Plans put walls only where they hide no floor, so these two can be drawn before all that stands in the room.
        Wall(templates + "BackWall", art + "Wall", art + "Coping", DrawOrder.BackWall);
        Wall(templates + "Doorway", art + "Doorway", art + "Coping", DrawOrder.BackWall);
        set.WallTrim("WallEnd");
        set.WallTrim("WallCorner");
        Cliff(templates + "Cliff", art + "Cliff");
    }
}
