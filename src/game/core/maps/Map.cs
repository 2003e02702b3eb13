using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>
/// The map being played: its areas, objectives and settings. The root of a map file binds to these fields.
/// </summary>
[NotCloned]
public sealed class Map
{
    public const string TemplatePath = "Prefabs/Map";

    /// <summary>The scene object that every area's view hangs under.</summary>
    [AllowNull] public MapScript MapInstanceRef;

    public string? Id;
    public string? Name;
    public bool FogofWarDisabled;
    [AllowNull] public GameSession GameRef;
    public List<MapArea> Areas = [];

    /// <summary>The root element of the text that the map was built from.</summary>
    public XmlData? XmlHeader;

    public List<string> MapScripts = [];
    public QuestEngine Quests = new();

    /// <summary>The area on screen and in play.</summary>
    [AllowNull] public MapArea ActiveArea;

    public MapSettings Settings = new();

    /// <summary>
    /// On a map of random rooms, how many rooms the party must enter before one may hold the way out.
    /// </summary>
    public int RevealExitAfterVisitedRoomCount = 4;

    public int TotalRoomsVisitedCounter;
    public int TotalUniqueRoomsVisitedCounter;

    /// <summary>Every object of every area, in order. Objects added during the walk are included.</summary>
    public IEnumerable<MapObject> AllObjects()
    {
        foreach (var area in Areas)
        {
            // By index: a hook may add to this list.
            for (var i = 0; i < area.MapObjects.Count; i++)
                yield return area.MapObjects[i];
        }
    }
}
