namespace RavenmoorSilverlight;

/// <summary>A named rectangle of an area, covering every height.</summary>
public sealed class MapRegion
{
    public GridCell Position;
    public GridCell Size;
    public string? Name;
    public bool HasBeenGeneratedBefore;
    public int Angle;
}
