namespace Ravenmoor.MapPlans;

/// <summary>A map-object template, as far as a plan needs to know it.</summary>
internal sealed record Template(string Path, SceneObject Root)
{
    public const string ExitArrow = "Prefabs/Tilesets/General/FloorArrow";
    public const string StartLocation = "Prefabs/Editor/StartLocation";

    public string Name => Root.Name;

    public MapObjectDataScript Data => Root.Require<MapObjectDataScript>();

    public bool IsGround => Data.Type is MapObjectType.Floor or MapObjectType.FloorNoGrid;

    /// <summary>Whether it lies on the floor, as an arrow, a sill or a marker does, rather than standing up.</summary>
    public bool IsFlat => Root.Require<WorldObjectScript>().Layer == MapLayerId.FloorSpecial;

    private IEnumerable<SceneObject> Variations => Root.Require<WorldObjectScript>().Variations;

    public int VariationCount => Variations.Count();

    public bool Has<T>() where T : class => Root.Get<T>() is not null;

    /// <summary>The variation that looks towards a side or, failing that, lies along the same axis; else the first.</summary>
    public int VariationFacing(Facing side)
    {
        var facings = Variations.Select(variation => variation.Get<OrientationScript>()?.FacingDirection).ToList();
        return facings.Contains(side) ? facings.IndexOf(side) : Math.Max(0, facings.IndexOf(Column.Opposite(side)));
    }

    public GridCell SizeOf(int variation) =>
        Variations.ElementAt(variation).Get<OrientationScript>()?.Size ?? new GridCell(1, 1, 1);
}
