namespace RavenmoorSilverlight;

/// <summary>The templates that a generated room's objects are built from, and the level each stands on.</summary>
internal static class VO2RoomTemplates
{
    public const string LargeBlackBottomWall = "Prefabs/Tilesets/OldRuins/BlackWalls/LargeBlackBottomWall";

    /// <returns>The template's path and level, or none for an object that builds nothing.</returns>
    public static (string Path, int Z, bool Turns, bool Faces)? For(VO2RoomObjectId id) => id switch
    {
        VO2RoomObjectId.WalkableFloor => ("Prefabs/Tilesets/OldRuins/Floor", -1, false, false),
        VO2RoomObjectId.UnwalkableFloor => ("Prefabs/Tilesets/OldRuins/FloorNoGrid", -1, false, false),
        VO2RoomObjectId.Wall => ("Prefabs/Tilesets/OldRuins/Walls/HighWall1", 0, true, true),
        VO2RoomObjectId.FloorCliff => ("Prefabs/Tilesets/OldRuins/Cliffs/FloorCliff3", -7, true, false),
        VO2RoomObjectId.FloorArrow => ("Prefabs/Tilesets/General/FloorArrow", 0, true, true),
        VO2RoomObjectId.StartLocation => ("Prefabs/Editor/StartLocation", 0, true, true),
        _ => null,
    };

    /// <summary>Turns a built object's view as its room object says, then rebuilds its meshes.</summary>
    public static void Dress(SceneObject built, VO2RoomObject roomObject, bool turns, bool faces)
    {
        if (built.Get<WorldObjectScript>() is { } view)
        {
            if (turns)
                view.ChangeGeneralDirection(roomObject.Direction);
            if (faces && roomObject.Orientation != WorldObjectFacingOrientationId.None)
                view.ChangeFacingDirection(roomObject.Orientation);
        }

        RegenerateMeshes(built);
    }

    public static void RegenerateMeshes(SceneObject built) =>
        Helpers.HelpersRegenerateMeshes(built, flipped: false, height: 0, startHeight: 0);
}
