/*
 * Registers a new area with the session's map, then creates a map object in it for each entry of
 * RoomContents that has a template, and dresses what was built. The room generator must have run
 * first, since an empty list leaves an empty area.
 */
namespace RavenmoorSilverlight;

/// <summary>Turns a generated room into an area of the running game's map.</summary>
public sealed class VO2DungeonBuilder : Component
{
    public SceneObject? RootDungeon;

    public void BuildRoom(VO2RoomGenerator roomGenerator, string roomName)
    {
        var map = AppData.Session.Map;
        RootDungeon = map.MapInstanceRef.SceneObject;
        var holder = new SceneObject(roomName, RootDungeon);
        var area = new MapArea { Id = roomName, MapRef = map, MapAreaInstanceRef = holder };
        map.Areas.Add(area);
        holder.Add(new MapAreaScript { MapAreaRef = area });

        foreach (var roomObject in roomGenerator.RoomContents)
        {
            if (VO2RoomTemplates.For(roomObject.Id) is not var (path, z, turns, faces))
                continue;
            if (AppSupportFunctions.CreateMapObject(path, area, new GridCell(roomObject.X, roomObject.Y, z)) is
                { PrefabInstanceRef: { } built })
                VO2RoomTemplates.Dress(built, roomObject, turns, faces);
        }
    }

    /// <summary>
    /// Destroys all children of the map's scene object, whoever put them there; does nothing while
    /// RootDungeon is null.
    /// </summary>
    public void Clear()
    {
        if (RootDungeon is { } root)
            UIHelpers.DestroyChildren(root);
    }
}
