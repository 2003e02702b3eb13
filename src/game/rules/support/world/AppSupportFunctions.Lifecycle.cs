namespace RavenmoorSilverlight;

// Hiding, showing and removing map objects.
public static partial class AppSupportFunctions
{
    /// <summary>Takes the object out of sight and out of play. A unit's divine shield goes with it.</summary>
    public static void HideMapObject(MapObject mapObject)
    {
        mapObject.IsHidden = true;
        new HideOrShowMapObjectEvent(mapObject, false, false).Queue();
        if (mapObject.SpellModifiers.AbsorbShieldEffect is not null)
            rvScriptDivineShield.Remove(mapObject, false);
    }

    public static void ShowMapObject(MapObject mapObject)
    {
        mapObject.IsHidden = false;
        new HideOrShowMapObjectEvent(mapObject, true, false).Queue();
    }

    /// <summary>Reveals the objects of its area that the object names.</summary>
    public static void RevealObjectsOnTrigger(MapObject mapObject)
    {
        foreach (var name in mapObject.MapObjectsToRevealOnTrigger ?? [])
        {
            if (FindFirstMapObjectWithName(mapObject.MapAreaRef, name) is { } hidden)
                Reveal(hidden, instant: false);
        }
    }

    public static void DestroyMapObject(MapObject mapObject)
    {
        RemoveFromArea(mapObject);
        mapObject.PrefabInstanceRef.Destroy();
    }

    /// <summary>Removes every object with this <c>Name</c> from the model. Their scene objects stay.</summary>
    public static void DestroyMapObject(string name, Map map)
    {
        foreach (var mapObject in map.AllObjects().Where(mapObject => mapObject.Name == name).ToList())
            RemoveFromArea(mapObject);
    }

    public static void RaiseAfterSettingMapObjectDataValues(MapObject unit)
    {
        foreach (var script in unit.Scripts())
            script.AfterSettingMapObjectDataValues(unit);
    }

    private static void Reveal(MapObject mapObject, bool instant)
    {
        mapObject.IsHidden = false;
        new RevealMapObject(mapObject.PrefabInstanceRef, 0, instant).Queue();
    }

    private static void RemoveFromArea(MapObject mapObject)
    {
        mapObject.MapAreaRef?.RemoveFromColumns(mapObject);
        mapObject.MapAreaRef?.MapObjects.Remove(mapObject);
        mapObject.MapAreaRef = null;
    }
}
