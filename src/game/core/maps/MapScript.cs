namespace RavenmoorSilverlight;

/// <summary>Marks the scene object that holds a map's areas.</summary>
public sealed class MapScript : Component
{
    public GridCell Min;
    public GridCell Max;
    public Dictionary<GridCell, List<SceneObject>> ObjectsPerCell = [];
    public List<SceneObject> UncollapsedWalls = [];
    public FogScript? Fog;

    public GridCell Size => Max - Min;
}
