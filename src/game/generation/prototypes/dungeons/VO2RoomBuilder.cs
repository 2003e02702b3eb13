/*
 * Replaces the children of its own scene object with a freshly generated room, created straight
 * from prefabs under a "Test Room" object. Entries without a template, or whose prefab yields
 * null, are left out.
 */
namespace RavenmoorSilverlight;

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
            // A specific id takes precedence over Id: the entry for the large black wall also
            // carries UnwalkableFloor, yet it is built here as that wall, on level -1 and without
            // turning.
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
