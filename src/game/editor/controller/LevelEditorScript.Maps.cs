using System.Globalization;
using System.Reflection;
using System.Text;
using System.Xml;

namespace RavenmoorSilverlight;

// Starting, loading and writing the edited map.
public sealed partial class LevelEditorScript
{
    public const string FirstAreaPrefix = "Area ";

    /// <summary>
    /// The largest counter a map may bring. A counter grows by one for each object or area made, so this leaves room
    /// for far more than any map holds, and names never wrap round to negative numbers.
    /// </summary>
    public const int MaxCounter = 1_000_000_000;

    public void OnNewMap()
    {
        ForgetDestroyed([.. AllMapObjects()]);
        ReleaseConnectionTiles();
        ActiveMap?.Destroy();
        ActiveMap = NewMapObject();
        ActiveMapArea = null;
        SelectEditorMapToLoadClickScript.LastLoadedFilePath = null;
        (WorkingPath, LastSavedPath) = (null, null);
        MapAreaCounter = 1;
        Helpers.CreateObjectFromPrefabCounter = 1;
        OnAddArea();
        CurrentTopMostObject = null;
        Show(MainMenuPanel, false);
        MessageLine.Text = "";
        MapSettings.SetValuesToUI(new MapSettings());
        TheGameMap.Clear();
        GameMapEditor.Clear();
        MarkUnchanged();
    }

    /// <summary>Asks for a map file. The map being edited stays until one has been read and built.</summary>
    public void OnLoadMap()
    {
        Show(MainMenuPanel, false);
        FileDialog.OpenForLoading();
    }

    /// <summary>
    /// Builds the map of a map text in place of the edited one. A text that cannot be built is refused, and the edited
    /// map, its counters, settings and automap stay as they were.
    /// </summary>
    public bool OnLoadMap(XmlData? root)
    {
        if (root is null)
            return false;
        if (MapRefusal(root) is { } refusal)
        {
            Tell(refusal);
            return false;
        }

        var settings = new MapSettings();
        var built = NewMapObject();
        try
        {
            Helpers.CreatePrefabFromXmlDataWithChildren(root, built, null, settings);
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or OverflowException)
        {
            built.Destroy();
            Tell("This map cannot be built: " + failure.Message);
            return false;
        }

        ReplaceMap(root, built, settings);
        return true;
    }

    /// <summary>Reads a map text. A text that is no XML gives null and tells why.</summary>
    public XmlData? ReadMapText(byte[] bytes)
    {
        try
        {
            var root = Helpers.LoadMapFromBytes(bytes);
            if (root is null)
                Tell("This file is empty: it holds no map.");
            return root;
        }
        catch (XmlException failure)
        {
            // The reader's own words name its grammar; a player needs to know that the file is damaged, and where.
            Tell(failure.LineNumber > 1
                ? $"This file is not a map, or it is damaged: it stops making sense at line {failure.LineNumber}."
                : "This file is not a map, or it is damaged.");
            return null;
        }
    }

    /// <summary>Writes the map into the file of that name in "Maps". A save that fails says so and changes nothing.</summary>
    public bool OnSaveMap(string fileName)
    {
        if (GetMapBytes() is not { } text)
            return false;

        try
        {
            LastSavedPath = MapFiles.Write(fileName, text);
        }
        catch (Exception failure) when (MapFiles.IsFailure(failure))
        {
            Tell($"The map was not saved: {failure.Message}");
            return false;
        }

        MarkUnchanged();
        Show(MainMenuPanel, false);
        Tell($"Saved as \"{Path.GetFileName(LastSavedPath)}\".");
        return true;
    }

    public void OnSaveMapAsa()
    {
        Show(MainMenuPanel, false);
        // A map never saved offers its title as the name.
        FileDialog.OpenForSaving(
            LastSavedPath is null ? MapSettings.TitleUI.Text.Trim() : Path.GetFileNameWithoutExtension(LastSavedPath));
    }

    /// <summary>
    /// The map text of the edited map, or null when it is longer than a map may be; the user is then told, and nothing
    /// is saved or played.
    /// </summary>
    public string? GetMapBytes()
    {
        var text = MapWriter.Write(
            ActiveMap!, MapSettings.GetValuesFromUI(), TheGameMap.SaveAsXml(), Helpers.CreateObjectFromPrefabCounter,
            MapAreaCounter);
        if (text is null)
            Tell($"This map is too large to be saved or played: a map text holds at most {MapWriter.Capacity:N0} characters.");
        return text;
    }

    /// <summary>
    /// Kept from an older writer that looked a behaviour's member up by name. The writer now walks the marked members
    /// themselves, so this finds nothing, whatever the name.
    /// </summary>
    public FieldInfo? GetFieldFromName(string name, Component component) => null;

    /// <summary>Logs each object whose name another object has too. Floors are left out: they are never named.</summary>
    public void VerifyDuplicateNames()
    {
        var objects = AllMapObjects().ToList();
        foreach (var mapObject in objects.Where(IsNamedNonFloor))
        {
            if (objects.Any(other => other != mapObject && other.Name == mapObject.Name))
                Log.Info(mapObject.Name + " already exists, duplicate name found!!");
        }
    }

    /// <summary>The objects of every area of the edited map, in area order and child order.</summary>
    public IEnumerable<SceneObject> AllMapObjects() => Areas.SelectMany(area => area.Children)
        .Where(child => !child.IsDestroyed && child.Get<WorldObjectScript>() is not null);

    private IEnumerable<SceneObject> Areas => ActiveMap?.Children.Where(area => !area.IsDestroyed) ?? [];

    private static bool IsNamedNonFloor(SceneObject mapObject) =>
        mapObject.Name.StartsWith("FloorArr", StringComparison.Ordinal)
        && mapObject.Get<MapObjectDataScript>() is not { Type: MapObjectType.Floor };

    private static SceneObject NewMapObject() => ResourceLibrary.Require<SceneObject>(Map.TemplatePath).Clone();

    // The map is as unsaved as it was before the test play.
    private void ReloadHandedOverMap(byte[] bytes)
    {
        var unchanged = unchangedMapText;
        OnNewMap();
        if (OnLoadMap(ReadMapText(bytes)))
            unchangedMapText = unchanged;
        else
            Log.Warning("The map back from test play could not be rebuilt, so the editor starts a new one.");
    }

    private static string? MapRefusal(XmlData root)
    {
        if (!root.Descendants().Any(element => element.Type == "Area"))
            return "This file is not a map, or it is cut short: it has no area.";
        if (root.Descendants().FirstOrDefault(IsUnknownObject) is { } unknown)
            return $"This map names \"{unknown.GetValue("Id")}\", which is no map object of this game.";
        if (root.Descendants().FirstOrDefault(IsOnNoCell) is { } misplaced)
            return $"This map puts \"{misplaced.GetValue("Name")}\" at \"{misplaced.GetValue("Position")}\", which is no cell.";
        if ((BadCounter(root, "MapObjects") ?? BadCounter(root, "MapObjectCounter")) is { } counter)
            return $"This map's counter {counter} is not a whole number from 0 to {MaxCounter:N0}.";
        return null;
    }

    private static bool IsUnknownObject(XmlData element) =>
        element.Type == "MapObject"
        && ResourceLibrary.LoadTemplate(element.GetValue("Id"))?.Get<WorldObjectScript>() is not { Variations.Length: > 0 };

    // The game would leave such an object out, and the editor would lose it at the next save.
    private static bool IsOnNoCell(XmlData element) => element.Type == "MapObject" && element.ReadPosition() is null;

    private static string? BadCounter(XmlData root, string name) =>
        root.GetValue(name) is { Length: > 0 } text && ParseCounter(text) is null ? name : null;

    private static int? ParseCounter(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value is >= 0 and <= MaxCounter
            ? value
            : null;

    private void ReplaceMap(XmlData root, SceneObject built, MapSettings settings)
    {
        OnNewMap();
        ActiveMap!.Destroy();
        ActiveMap = built;
        foreach (var area in Areas)
            area.IsActive = false;

        // Drawn as placed objects are once deselected: the ghost, which the dungeon keeps out of sight until it strikes,
        // would otherwise be lost to the designer's eye.
        foreach (var placed in AllMapObjects())
            placed.Require<WorldObjectScript>().SetColor(Color.White);

        if (ParseCounter(root.GetValue("MapObjectCounter")) is { } areaCounter)
            MapAreaCounter = areaCounter;
        Helpers.CreateObjectFromPrefabCounter = ParseCounter(root.GetValue("MapObjects")) ?? 1;
        RebuildAutomap(root);
        PopulateAreaPopupBox();
        ActivateArea(Areas.FirstOrDefault());
        VerifyDuplicateNames();
        MapSettings.SetValuesToUI(settings);
        Show(MainMenuPanel, false);
        MarkUnchanged();
    }

    private void RebuildAutomap(XmlData root)
    {
        TheGameMap.Clear();
        if (root.GetFirstChildType("GameMap") is { } automap)
            TheGameMap.MakeFromXml(automap);
    }

    /// <summary>The map text as the game's loader reads it: UTF-8 without a byte-order mark.</summary>
    private static byte[] BytesOf(string text) => new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text);
}
