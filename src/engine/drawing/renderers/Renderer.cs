namespace Ravenmoor.Engine;

/// <summary>
/// Something that cameras draw. Renderers are painted by sorting layer, then sorting order, then depth (far first),
/// then their order in the hierarchy.
/// </summary>
public abstract class Renderer : Component
{
    private Material? material;
    private bool ownsMaterial;

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>
    /// Its picture is opaque wherever its triangles lie, so that a backdrop drawn before it need not be drawn there.
    /// It counts only while its colour is fully opaque too.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>The material in use, whoever else uses it. Without one, nothing is drawn.</summary>
    public Material? SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>
    /// This renderer's own material, safe to change: the first read copies the shared one. One that is assigned is
    /// used as it is.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial || material is null)
                (material, ownsMaterial) = (material?.Copy() ?? new Material { IsPerObject = true }, true);
            return material;
        }
        set => (material, ownsMaterial) = (value, true);
    }

    /// <summary>The box round what is drawn, in the world.</summary>
    public Bounds Bounds => Bounds.Around(GetMesh()?.Positions ?? [], SceneObject);

    // A clone must not write to a material that its source was handed and that was not copied for it.
    protected internal override void AfterRestore() => ownsMaterial &= material is { IsPerObject: true };

    /// <summary>What to draw now, in the object's own space.</summary>
    protected internal abstract Mesh? GetMesh();

    protected internal virtual Texture? GetTexture(Material material) => material.Texture;
}
