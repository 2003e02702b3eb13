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

    public void Clear()
    {
        if (RootDungeon is { } root)
            UIHelpers.DestroyChildren(root);
    }
}

/// <summary>Builds the dead-end room under its own object, without any map; for a scene's button.</summary>
public sealed class VO2RoomBuilder : Component
{
    public void BuildRoom()
    {
        Clear();
        var generator = new VO2RoomGenerator { RoomType = VO2RoomTypeId.Normal };
        generator.Generate();
        var root = new SceneObject("Test Room", SceneObject);
        foreach (var roomObject in generator.RoomContents)
        {
            if (roomObject.SpecificId != VO2RoomSpecificObjectId.Random)
            {
                if (BuildGameObject(VO2RoomTemplates.LargeBlackBottomWall, root, new(roomObject.X, roomObject.Y, -1)) is
                    { } wall)
                    VO2RoomTemplates.RegenerateMeshes(wall);
            }
            else if (VO2RoomTemplates.For(roomObject.Id) is var (path, z, turns, faces)
                && BuildGameObject(path, root, new GridCell(roomObject.X, roomObject.Y, z)) is { } built)
                VO2RoomTemplates.Dress(built, roomObject, turns, faces);
        }
    }

    public void Clear() => UIHelpers.DestroyChildren(SceneObject);

    private static SceneObject? BuildGameObject(string path, SceneObject root, GridCell position) =>
        Helpers.CreateObjectFromPrefab(path, position.X, position.Y, position.Z, root);
}
