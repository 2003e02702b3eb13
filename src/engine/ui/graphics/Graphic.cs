using System.Runtime.CompilerServices;

namespace Ravenmoor.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle. An object shows one graphic.</summary>
public abstract class Graphic : Component
{
    [NotCloned] private readonly ValueList<GraphicVertex> mesh = new();

    /// <summary>The rectangle for which the mesh was built; null while the mesh is out of date.</summary>
    [NotCloned] private Box? builtFor;

    /// <summary>What a graphic without a material of its own is drawn with.</summary>
    public static Material DefaultMaterial { get; } = new() { Name = "Interface" };

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Multiplies the alpha when drawing. Children do not inherit it.</summary>
    public float RendererAlpha { get; set; } = 1;

    public Material? Material { get; set; }

    /// <summary>Whether the graphic catches the pointer, however transparent it is.</summary>
    public bool IsHitTarget { get; set; } = true;

    public LayoutRect Rect => SceneObject.Rect;

    /// <summary>The quads as they are now, mesh effects included.</summary>
    public ReadOnlySpan<GraphicVertex> Vertices
    {
        get
        {
            var bounds = Rect.Bounds;
            if (builtFor != bounds)
                Rebuild(bounds);
            return mesh.AsSpan();
        }
    }

    private protected abstract Texture? DrawnTexture { get; }

    /// <summary>Has the mesh rebuilt before it is next drawn.</summary>
    public void MarkDirty() => builtFor = null;

    internal virtual bool Contains(Vector2 screenPoint, Camera? camera) => Rect.Contains(screenPoint, camera);

    internal virtual void Paint(CanvasPainter painter)
    {
        var material = Material ?? DefaultMaterial;
        var brush = new Brush(material.GetState(DrawnTexture), material.VertexTint) { UvOffset = material.Offset };
        painter.Add(this, Vertices, brush);
    }

    protected override void OnEnabled() => SceneObject.LiveGraphic = this;

    protected override void OnDisabled()
    {
        if (SceneObject.LiveGraphic == this)
            SceneObject.LiveGraphic = null;
    }

    private protected abstract void BuildMesh(ValueList<GraphicVertex> quads, Box bounds);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkDirty();
    }

    // Numbers, colours and choices compare themselves. The framework's comparer of one of our values would be compiled
    // just as the title is built, and then first run slowly for the thousands of controls that set their looks there.
    private protected void Change(ref float setting, float value)
    {
        if (setting.Equals(value))
            return;

        setting = value;
        MarkDirty();
    }

    private protected void Change(ref Color setting, Color value)
    {
        if (setting.Equals(value))
            return;

        setting = value;
        MarkDirty();
    }

    /// <summary>As <see cref="Change{T}"/>, for one of an enumeration's values.</summary>
    private protected void ChangeChoice<T>(ref T setting, T value)
        where T : struct, Enum
    {
        var isSame = Unsafe.SizeOf<T>() == sizeof(int)
            ? Unsafe.As<T, int>(ref setting) == Unsafe.As<T, int>(ref value)
            : EqualityComparer<T>.Default.Equals(setting, value);
        if (isSame)
            return;

        setting = value;
        MarkDirty();
    }

    private void Rebuild(Box bounds)
    {
        builtFor = bounds;
        mesh.Clear();
        BuildMesh(mesh, bounds);

        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshEffect { IsEnabled: true, IsDestroyed: false } effect)
                effect.ModifyMesh(mesh);
        }
    }
}
