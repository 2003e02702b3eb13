/*
 * Turns the finished tile list into an XML tree of map objects. ConvertToXmlDungeon walks
 * SingleTiles and asks GetXmlIdFromMapObject for an object name; that method also fills in angles
 * and offsets, and a null name drops the tile. Wall pictures, torches, chests and jammed doors are
 * settled by the neighbouring cells, so the layout must be complete before this runs. The
 * conversion draws random numbers and sets scripts on jammed doors, so it changes state as well as
 * reading it.
 */
using System.Globalization;
using RavenmoorSilverlight;

namespace AdventureEditor.RandomDungeonGenerators;

public sealed partial class DungeonGeneratorLinkedRooms
{
    private const string WallPicture = "DungeonWallNewSquares";

    /// <summary>
    /// One "MapObject" element per tile that makes an object, in tile order, under a root without a name. Floor
    /// pictures, debris angles and offsets are drawn from the generator, so two conversions differ.
    /// </summary>
    public XmlData ConvertToXmlDungeon()
    {
        var root = new XmlData();
        foreach (var tile in SingleTiles)
        {
            var element = new XmlData("MapObject");
            // The call adds pairs straight to the new element. With a null name the element is
            // never joined to the root, so those pairs vanish with it.
            if (GetXmlIdFromMapObject(tile, element.NameValues) is not { } id)
                continue;

            element.With("Name", tile.Name).With("Id", id).With("Position", $"{Number(tile.X)},{Number(tile.Y)}");
            if (tile.LinkToObject is { } link)
                element.With("LinkToObject", link);
            root.Children.Add(element);

            if (tile.Id == RandomFamilyTileId.Floor)
            {
                // Column and row are each 0 to 3. Door floors and pressure plates get an index
                // too, as they are of the same family.
                var column = Randomizer.Next(0, 4);
                element.With("TileIndex", $"{Number(column)},{Number(Randomizer.Next(0, 4))}");
            }
            // Has to follow the name lookup, which gives jammed doors their script.
            if (tile.ScriptRefs is { Count: > 0 } scripts)
                element.With("ScriptRefs", string.Join(", ", scripts));
            // The values are spread into a new list, so the element doesn't share the tile's own.
            if (tile.DynamicVariables is { Count: > 0 } values)
                element.Children.Add(new XmlData("ScriptDynamicVariable") { NameValues = [.. values] });
        }
        return root;
    }

    /// <returns>The name of the object that the tile makes, or null for none.</returns>
    private string? GetXmlIdFromMapObject(RandomDungeonTileObject tile, List<XmlNameValuePair> pairs)
    {
        var (x, y) = (tile.X, tile.Y);
        switch (tile.Id)
        {
            case RandomFamilyTileId.Wall:
                // A wall without a fitting picture makes no object; picture 5 gives
                // "DungeonWallNewSquares5".
                return WallPictureAt(x, y) is { } number ? WallPicture + Number(number) : null;
            case RandomFamilyTileId.Floor:
                if (tile.SpecificId == RandomSpecificTileId.FloorPush1)
                    return "FloorPush1";
                if (tile.SpecificId != RandomSpecificTileId.DoorFloor)
                    return "DungeonFloor";
                AddAngle(pairs, FacingAngle(tile.RoomDirection));
                return "DoorFloor";
            // Must stand before the plain Door case, which takes the wider doors that are left.
            case RandomFamilyTileId.Door when tile is { XSize: 1, YSize: 1 }:
                if (tile.SpecificId == RandomSpecificTileId.DoorJammed)
                {
                    // Replaces whatever scripts the tile had.
                    tile.ScriptRefs = ["DoorJammed"];
                    AddAngle(pairs, AngleAwayFrom(x, y, RandomFamilyTileId.Floor));
                }
                else
                {
                    AddAngle(pairs, FacingAngle(tile.RoomDirection));
                }
                return "DoorNew3x2";
            case RandomFamilyTileId.Door:
                // Wide doors carry their direction in the object name and get no angle. A door
                // without one of the four directions is left out.
                return tile.RoomDirection switch
                {
                    DungeonGeneratorDirectionId.Top => "DoubleDoorWoodenV270",
                    DungeonGeneratorDirectionId.Right => "DoubleDoorWooden",
                    DungeonGeneratorDirectionId.Bottom => "DoubleDoorWoodenV90",
                    DungeonGeneratorDirectionId.Left => "DoubleDoorWoodenH180",
                    _ => null,
                };
            case RandomFamilyTileId.Debris:
                pairs.Add(new XmlNameValuePair("RenderAngle", Number(Randomizer.Next(1, 361))));
                // Each offset is -20 to 20, as the upper bound is exclusive.
                var a = Randomizer.Next(-20, 21);
                var b = Randomizer.Next(-20, 21);
                pairs.Add(new XmlNameValuePair("PixelOffset", $"{Number(a)},{Number(b)},0"));
                // The enum member's name is itself the object name, here and for monsters, so
                // renaming a member changes the XML.
                return tile.SpecificId.ToString();
            case RandomFamilyTileId.Chest:
                AddAngle(pairs, AngleAwayFrom(x, y, RandomFamilyTileId.Wall));
                return "Chest2Tiles";
            case RandomFamilyTileId.Chair:
                // Chairs have their own angles, not those of FacingAngle: Top is 90 here but 0
                // there.
                AddAngle(pairs, tile.RoomDirection switch
                {
                    DungeonGeneratorDirectionId.Top => "90",
                    DungeonGeneratorDirectionId.Right => "180",
                    DungeonGeneratorDirectionId.Left => "0",
                    DungeonGeneratorDirectionId.Bottom => "270",
                    _ => null,
                });
                return "WoodenChair";
            case RandomFamilyTileId.Torch:
                // The first side with floor wins, in the order left, above, right, below; with
                // none it is the plain "Torch".
                return Floor(x - 1, y) ? "Torch" : Floor(x, y - 1) ? "Torch90" : Floor(x + 1, y) ? "Torch180"
                    : Floor(x, y + 1) ? "Torch270" : "Torch";
            case RandomFamilyTileId.Monster:
                return tile.SpecificId.ToString();
            default:
                // A family missing from the table gives null, and its tile is skipped without an
                // error.
                return FixedNames.GetValueOrDefault(tile.Id);
        }
    }

    /// <summary>
    /// Families whose name depends on neither neighbours, size nor direction. A new family of that
    /// kind needs only an entry here to show up in the XML.
    /// </summary>
    private static readonly Dictionary<RandomFamilyTileId, string> FixedNames = new()
    {
        [RandomFamilyTileId.StairsEntrance] = "DungeonStairsEntranceNoVillage",
        [RandomFamilyTileId.StairsExit] = "DungeonStairs",
        [RandomFamilyTileId.StartLocation] = "StartLocation",
        [RandomFamilyTileId.LuckyStar] = "StarReward",
        [RandomFamilyTileId.Barrel] = "Barrel",
        [RandomFamilyTileId.TortureChamber] = "TortureChamber",
        [RandomFamilyTileId.BigTable] = "Roundtable",
        [RandomFamilyTileId.SmallTable] = "DungeonTable4Tile",
        [RandomFamilyTileId.SkeletonCorpse] = "Skeleton4tile",
        [RandomFamilyTileId.WoodenChair] = "WoodenChair",
        [RandomFamilyTileId.Bookshelf] = "Bookshelf",
        [RandomFamilyTileId.SpearTrap] = "Spear",
        [RandomFamilyTileId.SecretDoor] = "Teleporter",
    };

    private static void AddAngle(List<XmlNameValuePair> pairs, string? angle)
    {
        // Without a known direction the pair is left out rather than written empty.
        if (angle is not null)
            pairs.Add(new XmlNameValuePair("RenderAngle", angle));
    }

    /// <summary>
    /// Degrees run clockwise from Top.
    /// </summary>
    private static string? FacingAngle(DungeonGeneratorDirectionId facing) => facing switch
    {
        DungeonGeneratorDirectionId.Top => "0",
        DungeonGeneratorDirectionId.Right => "90",
        DungeonGeneratorDirectionId.Left => "270",
        DungeonGeneratorDirectionId.Bottom => "180",
        _ => null,
    };

    /// <summary>Turns a jammed door towards the floor round it, or a chest away from the wall behind it.</summary>
    private string? AngleAwayFrom(int x, int y, RandomFamilyTileId id) =>
        HasTileTypeAt(x, y + 1, id) ? "0"
        : HasTileTypeAt(x + 1, y, id) ? "270"
        : HasTileTypeAt(x - 1, y, id) ? "90"
        : HasTileTypeAt(x, y - 1, id) ? "180"
        : null;

    /// <summary>Which of the twelve wall pictures fits the floor round a wall; none inside thick wall.</summary>
    private int? WallPictureAt(int x, int y)
    {
        // Stairs count as floor, so walls beside them still get a picture.
        bool P(int cx, int cy) => HasTileTypeAt(cx, cy, RandomFamilyTileId.Floor, RandomFamilyTileId.StairsEntrance,
            RandomFamilyTileId.StairsExit);

        // The order matters, as the first match wins. Pictures 5 to 8 need floor on two adjoining
        // sides and the diagonal between; 9 to 12 need walls on two sides and floor on the
        // diagonal; 1 to 4 need floor on one side only, so they would also match the first group
        // if tested earlier. The top left corner of a lone room has walls to its right and below
        // and floor diagonally between, which gives 9.
        return P(x + 1, y) && P(x, y - 1) && P(x + 1, y - 1) ? 5
            : P(x + 1, y) && P(x, y + 1) && P(x + 1, y + 1) ? 6
            : P(x - 1, y) && P(x, y + 1) && P(x - 1, y + 1) ? 7
            : P(x - 1, y) && P(x, y - 1) && P(x - 1, y - 1) ? 8
            : Wall(x + 1, y) && Wall(x, y + 1) && P(x + 1, y + 1) ? 9
            : Wall(x - 1, y) && Wall(x, y + 1) && P(x - 1, y + 1) ? 10
            : Wall(x - 1, y) && Wall(x, y - 1) && P(x - 1, y - 1) ? 11
            : Wall(x + 1, y) && Wall(x, y - 1) && P(x + 1, y - 1) ? 12
            : P(x + 1, y) ? 1
            : P(x, y + 1) ? 2
            : P(x - 1, y) ? 3
            : P(x, y - 1) ? 4
            : null;
    }

    /// <summary>
    /// The invariant culture keeps the minus sign of offsets the same on every machine.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
