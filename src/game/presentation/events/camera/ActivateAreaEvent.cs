/*
 * Switches the dungeon to the named room in a single pass of Start, so no Update is involved.
 */
namespace RavenmoorSilverlight;

/// <summary>Shows one room, hides all others, and marks the room on the automap.</summary>
public sealed class ActivateAreaEvent(
    string areaName,
    SceneObject? previousArea = null,
    float? zoom = null,
    Vector2? cameraPosition = null) : PresentationEvent
{
    public readonly string AreaName = areaName;
    public readonly SceneObject? PreviousArea = previousArea;
    public readonly float? Zoom = zoom;
    public readonly Vector2? CameraPosition = cameraPosition;

    public override void Start()
    {
        // Cleared first, so a name that matches no child leaves no active area instead of the old
        // one.
        DungeonInput.ActiveMapArea = null;
        // Walks a copy, because switching areas could alter the live child list.
        foreach (var area in AppData.Session.Map.MapInstanceRef.SceneObject.Children.ToArray())
        {
            area.IsActive = area.Name == AreaName;
            if (!area.IsActive)
                continue;

            DungeonInput.ActiveMapArea = area;
            Hud.GameMap.Map.OnRoomExplored(area);
        }

        End();
    }
}
