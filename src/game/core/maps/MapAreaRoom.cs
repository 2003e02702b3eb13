namespace RavenmoorSilverlight;

/// <summary>The objects and bounds of one room of a generated room chain.</summary>
[NotCloned]
public sealed class MapAreaRoom
{
    public RNGRoom? RNGRoomRef;
    public MapArea? AreaRef;
    public List<MapObject> MapObjects = [];
    public GridCell Min;
    public GridCell Max;
    public bool Revealed;
}
