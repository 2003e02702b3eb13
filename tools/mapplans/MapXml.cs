/*
 * Turns a laid-out map, or the area of a single room, into XML text. Both forms need the piece
 * names that Layout's constructor fills in; a whole map also needs the room locations from
 * PlaceRooms.
 */
using System.Xml;
using System.Xml.Linq;

namespace Ravenmoor.MapPlans;

/// <summary>Writes a layout as the map text that the game and the editor read.</summary>
internal static class MapXml
{
    public static string OfMap(Layout layout, IEnumerable<XAttribute> settings) => ToText(new XElement(
        "Map",
        new XAttribute("MapObjects", layout.NextNumber),
        new XAttribute("MapObjectCounter", layout.Rooms.Count + 1),
        new XElement("MapSettings", settings),
        new XElement("GameMap", layout.Rooms.Select(AutomapBox)),
        new XElement("Areas", layout.Rooms.Select(Area))));

    public static string OfRoom(Room room) => ToText(Area(room));

    private static XElement AutomapBox(Room room) => new(
        "Room",
        new XAttribute("Name", room.Name),
        new XAttribute("LocationX", room.Location!.Value.X),
        new XAttribute("LocationY", room.Location.Value.Y),
        new XAttribute("SizeX", 1),
        new XAttribute("SizeY", 1));

    private static XElement Area(Room room) =>
        new("Area", new XAttribute("Id", room.Name), new XElement("MapObjects", room.Pieces.Select(MapObject)));

    /// <summary>
    /// Null content adds nothing, so a piece without a partner gets no link. Attribute names must
    /// differ within one element, or building it throws.
    /// </summary>
    private static XElement MapObject(Piece piece) => new(
        "MapObject",
        new XAttribute("Id", piece.Template.Path),
        new XAttribute("PrefabIndex", piece.Variation),
        new XAttribute("Position", new GridCell(piece.Column.X, piece.Column.Y, piece.Level).ToString()),
        new XAttribute("Name", piece.Name!),
        piece.Attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)),
        piece.Partner is { } partner ? Link(partner) : null,
        piece.Settings.Select(setting => setting.ToXml()));

    /// <summary>
    /// These match the Id of the partner's Area and the Name of its MapObject, which Layout keeps
    /// unique across the rooms.
    /// </summary>
    private static XAttribute[] Link(Piece partner) =>
        [new("ConnectingScene", partner.Room.Name), new("ConnectSceneTileName", partner.Name!)];

    private static string ToText(XElement root)
    {
        var text = new StringWriter();
        // Each element starts on its own line without leading spaces, and lines end in a bare line
        // feed on every platform.
        var format = new XmlWriterSettings { OmitXmlDeclaration = true, Indent = true, IndentChars = "", NewLineChars = "\n" };
        using (var writer = XmlWriter.Create(text, format))
            root.WriteTo(writer);
        // The writer buffers its output, so the text is complete only after the writer has been
        // disposed.
        return $"{text}\n";
    }
}
