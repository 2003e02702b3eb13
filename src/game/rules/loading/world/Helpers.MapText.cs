/*
 * Turns the parsed XML of a map into scene objects, either a whole tree at once or one element at
 * a time. The tree walk opens areas, fills the settings and hands each MapObject to
 * CreatePrefabFromXmlData, which can also be called alone. That method clones the template through
 * Instantiate, then applies the look, the connection names, the scripts and the gold, in that
 * order. An element without a readable position or a usable template gives no object, and the walk
 * goes on to the next.
 */
namespace RavenmoorSilverlight;

// Building scene objects from a map's text. The game adds its model to them; the editor works on them as they are.
public static partial class Helpers
{
    private const float FloorShadingDarkness = 0.5f;

    public static XmlData? LoadMapFromDisk(string path)
    {
        using var stream = File.OpenRead(path);
        return LoadMapFromStream(stream);
    }

    public static XmlData? LoadMapFromStream(Stream stream) => AppHelpers.LoadXmlDataFromFileContents(stream);

    public static XmlData? LoadMapFromBytes(byte[] bytes) => XmlTreeReader.Read(bytes);

    /// <summary>The editor's reader: builds the areas and objects of a whole tree at once, without a model.</summary>
    public static void CreatePrefabFromXmlDataWithChildren(
        XmlData element, SceneObject root, SceneObject? currentArea, MapSettings settings)
    {
        // A type without a case, such as a MapRegion inside an area, builds nothing itself, but
        // its children are still visited below.
        switch (element.Type)
        {
            case "Area":
                // Reassigning the parameter affects this call and its children only, so the area
                // never leaks to its siblings. Even a nested area is added to the root.
                currentArea = root.AddChild(element.GetValue("Id") ?? "");
                currentArea.Add(
                    new MapAreaScript { Zoom = element.ReadZoom(), CameraPosition = element.ReadCameraPosition() });
                break;
            case "MapSettings":
                element.BindTo(settings);
                break;
            // Must stay ahead of the plain MapObject case, which relies on currentArea being set.
            case "MapObject" or "MapRegion" when currentArea is null:
                element.ReportOutsideArea();
                break;
            case "MapObject":
                CreatePrefabFromXmlData(element, currentArea);
                break;
        }

        foreach (var child in element.Children)
            CreatePrefabFromXmlDataWithChildren(child, root, currentArea, settings);
    }

    /// <summary>
    /// Builds the scene object of one "MapObject" element. One that cannot be built is logged and gives none.
    /// </summary>
    public static SceneObject? CreatePrefabFromXmlData(XmlData element, SceneObject? parent)
    {
        if (element.Type != "MapObject" || Instantiate(element, parent) is not { } instance)
            return null;

        var view = instance.Require<WorldObjectScript>();
        // Runs before the scripts, so the values that they set have the last word over the look.
        ApplyLook(element, view);
        view.ConnectingSceneName = element.GetValue("ConnectingScene") ?? "";
        view.ConnectSceneTileName = element.GetValue("ConnectSceneTileName") ?? "";

        foreach (var script in element.Children.Where(child => child.Type == "Script"))
            ScriptSettings.Apply(script, instance);
        // Read after the scripts, so a valid Gold attribute overrides one that a script has set. A
        // missing or unreadable one changes nothing.
        if (element.ReadInt("Gold") is { } gold)
            instance.Get<MapObjectDataScript>()?.Gold = gold;
        return instance;
    }

    private static SceneObject? Instantiate(XmlData element, SceneObject? parent)
    {
        // A missing Position gives the origin, so null means unreadable text, which ReadPosition
        // has already logged.
        if (element.ReadPosition() is not { } cell)
            return null;

        var template = ResourceLibrary.LoadTemplate(element.GetValue("Id"));
        // CreateObjectFromPrefab makes the same test again, but testing here first lets the
        // warning name the map element and its Id.
        if (!IsPlaceable(template))
        {
            element.ReportMissingTemplate();
            return null;
        }

        // An index outside the template's choices falls back to the first: a PrefabIndex of 7 with
        // 3 variations shows variation 0.
        return CreateObjectFromPrefab(
            template,
            cell.X,
            cell.Y,
            cell.Z,
            parent,
            variationIndex: element.ReadInt("PrefabIndex") ?? 0,
            name: element.GetValue("Name"),
            materialIndex: element.ReadInt("MaterialIndex") ?? 0,
            materialFlipped: element.ReadFlag("MaterialFlip"));
    }

    private static void ApplyLook(XmlData element, WorldObjectScript view)
    {
        // Covers every variation, while the material and the shading below touch only the active
        // one. It precedes the shading, which works on the floor mesh created here.
        HelpersRegenerateMeshes(
            view.SceneObject,
            element.ReadFlag("WallFlipped"),
            element.ReadInt("WallHeight") ?? 0,
            element.ReadInt("WallStartHeight") ?? 0);

        if (view.Active.Get<MaterialVariationsScript>() is { Materials.Length: > 0 } variations)
            variations.SelectMaterial(IndexOrFirst(element.ReadInt("VariationIndex") ?? 0, variations.Materials));

        // Maps may carry a strength for the shading, but every shaded side is as dark: a bad one is still reported.
        _ = element.ReadNumber("FloorShadingStrength");
        var sides = element.GetValue("FloorShading");
        if (string.IsNullOrEmpty(sides))
            return;

        if (view.Active.Get<CustomMeshScript>() is { } mesh)
            ShadeFloor(element, mesh, sides);
        else
            element.Report("has no floor tile for its FloorShading");
    }

    private static void ShadeFloor(XmlData element, CustomMeshScript mesh, string sides)
    {
        foreach (var name in TextValues.SplitList(sides))
        {
            // TryParse also accepts numeric text, so IsDefined is needed to turn away numbers that
            // stand for no side.
            if (Enum.TryParse(name, ignoreCase: true, out ShadingSideId side) && Enum.IsDefined(side))
                mesh.SetShading(side, FloorShadingDarkness);
            else
                element.ReportBadValue("FloorShading", name);
        }

        // Built once after the whole list, so a bad name is skipped and the good ones still take
        // effect.
        mesh.BuildMesh();
    }
}
