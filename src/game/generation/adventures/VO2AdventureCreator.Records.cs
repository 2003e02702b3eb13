/*
 * Holds the two halves that a build brings together: rooms read from element trees, and layout
 * cells that ask for exits. Analyze sorts a room's elements by their Id into exits and floor
 * positions, keeping references to the elements themselves, so that whatever is later written to
 * an arrow lands in the room's own tree. The layout code fills the cells, and each cell then
 * receives one room whose exits match.
 */
namespace RavenmoorSilverlight;

public sealed partial class VO2AdventureCreator
{
    private const string ArrowPath = "Prefabs/Tilesets/General/FloorArrow";
    private const string SecretDoorPath = "Prefabs/Tilesets/OldRuins/Gates/SecretDoorOldRuins";
    private const string ExitDoorPath = "Prefabs/Tilesets/OldRuins/Gates/DungeonExitDoor1";
    private const string FloorPath = "Prefabs/Tilesets/OldRuins/Floor";
    private const string LinkedArea = "ConnectingScene";
    private const string LinkedTile = "ConnectSceneTileName";

    /// <summary>The ways out of a room. No cell asks for the last two, so rooms that have them are never chosen.</summary>
    public enum ExitDirectionId
    {
        None,
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
        SecretDoor,
        DungeonExit,
    }

    /// <summary>The elements of a room that lead out in one direction, in document order.</summary>
    public sealed class RoomExitData(ExitDirectionId direction)
    {
        public ExitDirectionId Direction = direction;
        public List<XmlData> Arrows = [];
    }

    /// <summary>A hand-made room. The builder edits its tree in place, and hands that tree to the game.</summary>
    public sealed class RoomData(XmlData xml)
    {
        public XmlData Xml = xml;
        public List<RoomExitData> Exits = [];
        public List<GridCell> WalkableFloors = [];

        internal IEnumerable<XmlData> Arrows => Exits.SelectMany(exit => exit.Arrows);

        public void Analyze()
        {
            // Needs at least one child under the root, which LoadRoomsFromDisk checks first. The
            // lists are not emptied here, so a second call on the same room would turn an exit of
            // 2 arrows into one of 4, and the room would no longer fit a cell.
            foreach (var element in Xml.Children[0].Children)
            {
                switch (element.GetValue("Id"))
                {
                    case ArrowPath:
                        AddExitDirection(DirectionOfArrow(element), element);
                        break;
                    case SecretDoorPath:
                        AddExitDirection(ExitDirectionId.SecretDoor, element);
                        break;
                    case ExitDoorPath:
                        AddExitDirection(ExitDirectionId.DungeonExit, element);
                        break;
                    case FloorPath:
                        WalkableFloors.Add(new GridCell(element.GetValue("Position")));
                        break;
                }
            }
        }

        public void ClearExitArrows()
        {
            // This also covers secret doors and dungeon exits, which are stored as arrows too.
            // Only the two link values go; the elements stay in Exits, so the room need not be
            // analyzed again.
            foreach (var arrow in Arrows)
            {
                arrow.Remove(LinkedArea);
                arrow.Remove(LinkedTile);
            }
        }

        internal RoomExitData? ExitTowards(ExitDirectionId direction) => Exits.Find(exit => exit.Direction == direction);

        /// <summary>
        /// Any index other than 1, 2 or 3 counts as TopRight.
        /// </summary>
        private static ExitDirectionId DirectionOfArrow(XmlData arrow) => arrow.GetValue("PrefabIndex") switch
        {
            "1" => ExitDirectionId.TopLeft,
            "2" => ExitDirectionId.BottomLeft,
            "3" => ExitDirectionId.BottomRight,
            _ => ExitDirectionId.TopRight,
        };

        private void AddExitDirection(ExitDirectionId exitDirection, XmlData childData)
        {
            // The first element in a direction creates the exit and later ones join it: two arrows
            // with index 1 make a single TopLeft exit with 2 arrows, the width a cell asks for.
            if (ExitTowards(exitDirection) is not { } exit)
                Exits.Add(exit = new RoomExitData(exitDirection));
            exit.Arrows.Add(childData);
        }
    }

    /// <summary>An exit that a cell asks for.</summary>
    public sealed class RoomLayoutExitSizeData(ExitDirectionId direction)
    {
        public ExitDirectionId Direction = direction;

        /// <summary>Its width in arrows.</summary>
        public int Size = 2;
    }

    /// <summary>One cell of the layout.</summary>
    public sealed class RoomLayoutData
    {
        /// <summary>
        /// A room fits only with exactly these directions and exactly Size arrows in each; a room
        /// with a third exit does not fit a cell that asks for two.
        /// </summary>
        public List<RoomLayoutExitSizeData> Directions = [];
        /// <summary>
        /// Null until TryChooseRooms reaches the cell. If it is still null after that, no unused
        /// room fitted and the attempt is given up.
        /// </summary>
        public RoomData? RoomPicked;
        public GridCell Position;
        public bool WiredArrows;
        public bool IsExpanded;

        internal bool HasExitDirection(ExitDirectionId direction) => DoesListHaveDirection(Directions, direction);
    }
}
