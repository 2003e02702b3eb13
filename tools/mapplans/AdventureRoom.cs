namespace Ravenmoor.MapPlans;

/// <summary>Fits a room to what the adventure builder expects of its templates.</summary>
internal static class AdventureRoom
{
    /// <summary>The builder starts the party, and puts monsters and the exit, only on floors of this template.</summary>
    private const string CountedFloor = "Prefabs/Tilesets/OldRuins/Floor";

    private const string LookAlikeFloor = "OldRuins/FloorNoSpawn";
    private const int ArrowsPerExit = 2;
    private const int ClearDistanceFromArrows = 4;
    private const int FewestFreeFloors = 6;
    private const int MostFreeFloors = 23;
    private const int UsualFreeFloors = 14;

    private static readonly string[] BarredTemplates = ["SecretDoorOldRuins", "DungeonExitDoor1", "StartLocation"];

    /// <summary>Keeps some open floors for the builder to fill, and lays the look-alike everywhere else.</summary>
    public static void ReserveFloors(Room room, TemplateIndex templates, PlanNode source)
    {
        var arrows = room.Pieces.FindAll(piece => piece.IsArrow);
        var furnished = room.Pieces
            .Where(piece => piece.Level == 0 && piece.Template.Data is { IsPathBlocker: true } or { Type: not MapObjectType.Decoration })
            .SelectMany(piece => piece.Footprint)
            .ToHashSet();
        var hidden = room.HiddenBehindTallProps();
        var counted = room.Floors.Values.Where(floor => floor.Template.Path == CountedFloor).ToList();

        // Open on three sides, so that the exit door can never close a passage, and in sight, so that no hero starts and
        // no monster waits unseen behind a pillar.
        var free = room.Shuffled(counted)
            .Where(floor => IsOpen(floor.Column) && floor.Column.Neighbours.Count(IsOpen) >= 3 && !hidden.Contains(floor.Column))
            .Where(floor => arrows.TrueForAll(arrow => arrow.Column.DistanceTo(floor.Column) >= ClearDistanceFromArrows))
            .Take(Math.Min(source["freeFloors"]?.Number ?? UsualFreeFloors, MostFreeFloors))
            .ToList();
        if (free.Count < FewestFreeFloors)
            throw source.Fault($"{room.Name} has {free.Count} open OldRuins floors away from its exits, and needs {FewestFreeFloors}");

        var lookAlike = templates.Find(LookAlikeFloor, room.Tileset, source);
        foreach (var floor in counted.Except(free))
            floor.Template = lookAlike;

        bool IsOpen(Column column) => room.IsWalkable(column) && !furnished.Contains(column);
    }

    public static void Check(Layout layout, PlanNode source)
    {
        var room = layout.Rooms[0];
        var exits = room.Exits.Values.ToList();
        if (exits.Count == 0 || exits.DistinctBy(arrows => arrows[0].Facing).Count() != exits.Count)
            throw source.Fault($"{room.Name} needs an exit, and at most one on each side");
        if (exits.Find(arrows => arrows.Count != ArrowsPerExit || arrows[0].Column.DistanceTo(arrows[1].Column) != 1) is { } odd)
            throw odd[0].Fault($"must be one of {ArrowsPerExit} arrows side by side");
        if (room.Pieces.Find(piece => BarredTemplates.Contains(piece.Template.Name)) is { } barred)
            throw barred.Fault("cannot be part of an adventure room");

        PlayRules.CheckRoom(room);
        PlayRules.CheckReach(layout, exits[0]);
    }
}
