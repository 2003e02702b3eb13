namespace RavenmoorSilverlight;

/// <summary>Gives a renderer one of several interchangeable materials.</summary>
public sealed class MaterialVariationsScript : Component
{
    public Material[] Materials = [];
    public bool RandomMaterialOnSpawn;
    public int VariationIndex;

    public void SelectRandomMaterial() => SelectMaterial(Chance.Between(0, Materials.Length));

    /// <summary>Shows a material. The index may come from a map; one that names none shows the first.</summary>
    public void SelectMaterial(int index)
    {
        if (Materials.Length == 0)
            return;

        VariationIndex = index >= 0 && index < Materials.Length ? index : 0;
        Require<Renderer>().SharedMaterial = Materials[VariationIndex];
    }

    protected override void OnStart()
    {
        if (RandomMaterialOnSpawn)
            SelectRandomMaterial();
    }
}
