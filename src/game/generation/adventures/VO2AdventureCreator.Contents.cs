/*
 * Finishes a generated adventure by writing into the XML of its rooms. RecursiveWireArrows follows
 * exits through DungeonLayout and links the arrows on both sides of each passage. PopulateRooms
 * then goes through FinalRooms and adds start places, monsters and one exit door, all through
 * CreatePrefab. Both change the room data in place, and the random choices draw on RNGESUS, so
 * reordering them changes what is generated.
 */
namespace RavenmoorSilverlight;

// Linking the chosen rooms, and filling them.
public sealed partial class VO2AdventureCreator
{
    /// <summary>
    /// A floor 3 or less from an arrow stays empty; at 4 it can be filled.
    /// </summary>
    private const int ArrivalRadius = 3;
    /// <summary>
    /// Also the lower limit of the start room, so it must not fall below StartLocations, or the
    /// picks could run out of cells.
    /// </summary>
    private const int FewestFloorsToFill = 6;
    private const int MostFloorsOfStartRoom = 23;
    private const int StartLocations = 4;

    private static readonly string[] Orcs =
    [
        "OrcDrums", "OrcKrusher", "OrcShaman", "OrcShamanMaster",
        "OrcShieldmaster", "OrcWarBanner", "OrcWarrior", "OrcWarriorMaster",
    ];

    private static readonly string[] Goblins =
    [
        "GoblinArcher", "GoblinAssasin", "GoblinWarlock", "GoblinWarlockMaster",
        "GoblinWarrior", "GoblinWarriorMaster", "GoblinWitch", "GoblinWitchMaster",
    ];

    private void RecursiveWireArrows(RoomLayoutData room)
    {
        if (room.WiredArrows)
            return;

        // Marked before the neighbours are visited. Two rooms lead back to each other, so marking
        // afterwards would recurse without end.
        room.WiredArrows = true;
        foreach (var exit in room.Directions)
        {
            if (!DungeonLayout.TryGetValue(NeighbourOf(room.Position, exit.Direction), out var neighbour))
                continue;

            WireRoomArrows(room.RoomPicked!, neighbour.RoomPicked!, exit.Direction);
            RecursiveWireArrows(neighbour);
        }
    }

    private static void WireRoomArrows(RoomData room1, RoomData room2, ExitDirectionId fromRoom1toRoom2)
    {
        // Arrows are paired in list order, and the longer side's surplus stays unlinked: three
        // against two gives two links. A room without an exit on that side gives none.
        var leaving = room1.ExitTowards(fromRoom1toRoom2)?.Arrows ?? [];
        var arriving = room2.ExitTowards(Facing(fromRoom1toRoom2))?.Arrows ?? [];
        foreach (var (here, there) in leaving.Zip(arriving))
            Wire(here, there, room1.Xml.GetValue("Id") ?? "", room2.Xml.GetValue("Id") ?? "");
    }

    private static void Wire(XmlData object1, XmlData object2, string area1, string area2)
    {
        // Each arrow stores the other's room and name. A passage is met again from its far side;
        // then the stored areas match and nothing happens. Differing areas are only logged, and
        // the first link stays.
        if (!object1.HasKey(LinkedArea) && !object2.HasKey(LinkedArea))
        {
            object1.With(LinkedArea, area2).With(LinkedTile, object2.GetValue("Name") ?? "");
            object2.With(LinkedArea, area1).With(LinkedTile, object1.GetValue("Name") ?? "");
        }
        else if (object1.GetValue(LinkedArea) != area2 || object2.GetValue(LinkedArea) != area1)
        {
            Log.Info("duplicate keys in wire arrows with different values");
        }
    }

    /// <summary>False if the rooms leave no place for the party's start, or none for the way out.</summary>
    private bool PopulateRooms()
    {
        var hasStart = false;
        (RoomData Room, GridCell Cell)? wayOut = null;
        foreach (var room in FinalRooms)
        {
            var free = FreeCellsOf(room);
            // The first room with 6 to 23 free cells becomes the start. It is skipped for the rest
            // of the loop, so it gets neither monsters nor the exit.
            if (!hasStart && free.Count is >= FewestFloorsToFill and <= MostFloorsOfStartRoom)
            {
                hasStart = true;
                for (var i = 0; i < StartLocations; i++)
                    CreatePrefab("Prefabs/Editor/StartLocation", TakeRandom(free), room.Xml);
                continue;
            }

            if (free.Count >= FewestFloorsToFill)
                AddMonsters(room, free);
            // Overwritten by each later room, so the last one with a free cell gets the exit. The
            // cell is read after the monsters were placed from the same list. Rooms with fewer
            // than 6 free cells get no monsters but can still hold the door.
            if (free.Count > 0)
                wayOut = (room, free[^1]);
        }

        // Returning false does not undo what was already added to the rooms.
        if (!hasStart || wayOut is not var (lastRoom, cell))
            return false;

        CreatePrefab(ExitDoorPath, cell, lastRoom.Xml);
        return true;
    }

    /// <summary>The cells above a room's floors, but for those where a party may arrive.</summary>
    private static List<GridCell> FreeCellsOf(RoomData room)
    {
        var arrows = room.Arrows.Select(arrow => new GridCell(arrow.GetValue("Position"))).ToList();
        return
        [
            .. room.WalkableFloors
                .Where(floor => arrows.TrueForAll(arrow => GridCell.DistanceXY(floor, arrow) > ArrivalRadius))
                .Select(floor => floor with { Z = floor.Z + 1 }),
        ];
    }

    private void AddMonsters(RoomData room, List<GridCell> free)
    {
        // One draw settles the kind for the whole room: orcs in one case of three, goblins
        // otherwise.
        Action<GridCell, XmlData> createMonster = RNGESUS.Next(0, 3) == 0 ? CreateRandomOrc : CreateRandomGoblin;
        var floorsPerMonster = RNGESUS.Next(4, 6);
        // With 4 or 5 floors per monster, 20 free cells give 5 or 4 monsters. The count is fixed
        // before the first pick, so changes to the list don't alter it.
        for (var count = free.Count / floorsPerMonster; count > 0; count--)
            createMonster(TakeRandom(free), room.Xml);
    }

    private void CreateRandomOrc(GridCell location, XmlData parentXml) => CreateOneOf(Orcs, location, parentXml);

    private void CreateRandomGoblin(GridCell location, XmlData parentXml) => CreateOneOf(Goblins, location, parentXml);

    private void CreateOneOf(string[] kinds, GridCell location, XmlData parentXml) =>
        CreatePrefab(ResourcePaths.Characters + kinds[RNGESUS.Next(0, kinds.Length)], location, parentXml);

    /// <summary>
    /// The object goes under the room's first child element, which must exist. The counter rises
    /// with each call, giving successive objects different names.
    /// </summary>
    private void CreatePrefab(string id, GridCell location, XmlData parentXml) =>
        parentXml.Children[0].Children.Add(new XmlData("MapObject")
            .With("Id", id)
            .With("Position", location.ToString())
            .With("PrefabIndex", "0")
            .With("Name", $"dynamicObject{DynamicObjectCounter++}"));
}
