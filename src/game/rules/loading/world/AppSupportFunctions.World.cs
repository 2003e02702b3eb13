namespace RavenmoorSilverlight;

// Building the model from a map's text, and adding objects to it in play.
public static partial class AppSupportFunctions
{
    /// <summary>
    /// Builds what one element stands for. Its children are only queued on the work item, so that the loader can spread
    /// a large map over many frames.
    /// </summary>
    public static void CreateGameObjectFromXml(
        XmlData element, Map map, MapArea? area, LoadingGameScript.MapLoadingMapObjectData workItem)
    {
        switch (element.Type, area)
        {
            case ("MapObject", not null):
                CreateMapObject(element, area);
                break;
            case ("MapRegion", not null):
                area.Regions.Add(element.BindTo(new MapRegion()));
                break;
            case ("MapObject" or "MapRegion", null):
                element.ReportOutsideArea();
                break;
            case ("MapSettings", _):
                element.BindTo(map.Settings);
                break;
            case ("Background" or "FrontViewImage", _):
                break;
            default:
                workItem.Map = map;
                workItem.Area = element.Type == "Area" ? CreateArea(element, map) : area;
                workItem.XmlObjects.AddRange(element.Children);
                break;
        }
    }

    /// <summary>
    /// Places the object that an element describes. One that cannot be built is logged and gives none.
    /// </summary>
    public static MapObject? CreateMapObject(XmlData element, MapArea area, GridCell? position = null) =>
        AddModelTo(Helpers.CreatePrefabFromXmlData(element, area.MapAreaInstanceRef), area, position);

    /// <summary>
    /// Places an object from the template at a path. One that cannot be built is logged and gives none.
    /// </summary>
    public static MapObject? CreateMapObject(string path, MapArea area, GridCell position) => AddModelTo(
        Helpers.CreateObjectFromPrefab(path, position.X, position.Y, position.Z, area.MapAreaInstanceRef),
        area,
        position);

    /// <summary>
    /// Gives a new map object, whose scene object is set, its design values and its place in the area.
    /// </summary>
    public static void SetCommonMapObjectCreation(MapObject mapObject, MapArea area, GridCell? position)
    {
        mapObject.View.MapObjectRef = mapObject;
        mapObject.Data.SetValues(mapObject);
        RaiseAfterSettingMapObjectDataValues(mapObject);

        mapObject.Id = mapObject.View.Id;
        mapObject.LastPosition = mapObject.Position = position ?? mapObject.View.Cell;
        mapObject.PostionChangedOnce = false;
        mapObject.MovesRemaining = GetAttributeValueFromMapObject(AttributeId.Movement, mapObject);
        mapObject.Health = GetAttributeValueFromMapObject(AttributeId.Life, mapObject);
        mapObject.ActionsRemaining.Value = mapObject.ActionsPerTurn.Value;
        mapObject.ManaRemaning = mapObject.MaxMana;

        mapObject.MapAreaRef = area;
        area.MapObjects.Add(mapObject);

        // While a map loads there is no grid yet, and the loader enters everything afterwards.
        area.AddToColumns(mapObject);
        if (mapObject.IsHidden)
            HideMapObject(mapObject);
    }

    private static MapArea CreateArea(XmlData element, Map map)
    {
        var area = element.BindTo(new MapArea());
        area.Zoom = element.ReadZoom();
        area.CameraPosition = element.ReadCameraPosition();
        area.MapRef = map;
        area.MapAreaInstanceRef = map.MapInstanceRef.SceneObject.AddChild(area.Id);
        area.MapAreaInstanceRef.Add<MapAreaScript>().MapAreaRef = area;
        map.Areas.Add(area);
        return area;
    }

    private static MapObject? AddModelTo(SceneObject? instance, MapArea area, GridCell? position)
    {
        if (instance is null)
            return null;

        if (instance.Get<MapObjectDataScript>() is null)
        {
            Log.Warning($"\"{instance.Name}\" has no design values and cannot be placed on a map");
            instance.DestroyNow();
            return null;
        }

        var mapObject = new MapObject { PrefabInstanceRef = instance };
        SetCommonMapObjectCreation(mapObject, area, position);
        mapObject.SetVisualPositionFromGridPosition();
        return mapObject;
    }
}
