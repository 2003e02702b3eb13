namespace RavenmoorSilverlight;

/// <summary>Shows a room's objects and clears the fog of war over them.</summary>
public sealed class RevealRoomEvent(List<MapObject> visibleObjects) : PresentationEvent
{
    public readonly List<MapObject> VisibleObjects = visibleObjects;

    public override void Start()
    {
        var fog = Scenes.Find<FogTileManagerScript>();
        foreach (var revealed in VisibleObjects.Select(mapObject => mapObject.PrefabInstanceRef))
        {
            Stage.Switch(revealed, true);
            fog?.RevealObject(revealed);
        }

        fog?.BuildMesh();
        End();
    }
}
