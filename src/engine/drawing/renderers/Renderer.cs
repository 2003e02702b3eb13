namespace Ravenmoor.Engine;

/// <summary>Where a renderer's picture is known to be opaque.</summary>
public enum Coverage
{
    /// <summary>Nowhere for sure.</summary>
    None,

    /// <summary>Wherever its triangles lie.</summary>
    Whole,

    /// <summary>
    /// Where the texels of an upright rectangle's picture are opaque, as read from the picture once it has been decoded.
    /// </summary>
    WhereOpaque,
}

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
    /// Where it surely hides what is drawn before it, so that a large picture beneath need not be drawn there. It
    /// counts only while its colour is fully opaque.
    /// </summary>
    public Coverage Coverage { get; set; }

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
