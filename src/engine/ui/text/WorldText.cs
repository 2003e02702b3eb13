namespace Ravenmoor.Engine.UI;

/// <summary>A text that stands in the world at its object's origin, and is sorted like any other renderer.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>
    /// A renderer has one draw state, so the outline is made of copies shifted in this many directions.
    /// </summary>
    private const int OutlineCopies = 8;

    private static readonly Material Ink = new(Shader.Text);

    [NotCloned] private readonly TextLayout layout = new();
    [NotCloned] private readonly ValueList<GraphicVertex> glyphs = new();
    [NotCloned] private readonly Mesh mesh = new();
    [NotCloned] private bool isBuilt;

    public WorldText() => SharedMaterial = Ink;

    public string Text { get; set => Change(ref field, value); } = "";

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The height of an em, in the object's own units.</summary>
    public float Size { get; set => Change(ref field, value); } = 0.4f;

    public FontStyle Style { get; set => Change(ref field, value); }

    /// <summary>The point of the text that lies on the origin.</summary>
    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    public bool IsRichText { get; set => Change(ref field, value); } = true;

    public TextOutline? Outline { get; set => Change(ref field, value); }

    protected internal override Mesh GetMesh()
    {
        if (!isBuilt)
            Build();
        isBuilt = true;
        return mesh;
    }

    protected internal override Texture? GetTexture(Material material) => Font.Default.Atlas;

    private void Build()
    {
        layout.Read(Text, Font.Default, Style, IsRichText);
        layout.Wrap(float.PositiveInfinity);
        glyphs.Clear();
        layout.AddGlyphs(glyphs, new TextFrame(default, Size, Alignment, layout.LineCount), Color);

        var copies = Outline is null ? 0 : OutlineCopies;
        Resize(glyphs.Count * (copies + 1));
        for (var copy = 0; copy < copies; copy++)
        {
            var (y, x) = float.SinCosPi(2f * copy / copies);
            Write(copy, new Vector2(x, y) * Outline!.Value.Width * Size, Outline.Value.Color);
        }

        Write(copies, Vector2.Zero, null);
    }

    private void Write(int copy, Vector2 shift, Color? rim)
    {
        for (var i = 0; i < glyphs.Count; i++)
        {
            var (corner, color) = (copy * glyphs.Count + i, glyphs[i].Color.ToColor());
            mesh.Positions[corner] = new Vector3(glyphs[i].Position + shift, 0);
            mesh.Uvs[corner] = glyphs[i].Uv;

            // The copies overlap, so they must fade faster than the text to seem to fade with it.
            mesh.Colors[corner] = rim is { } dark ? dark.WithAlpha(dark.A * MathF.Pow(color.A, 3)) : color;
        }
    }

    private void Resize(int corners)
    {
        if (mesh.Positions.Length == corners)
            return;

        (mesh.Positions, mesh.Uvs, mesh.Colors) = (new Vector3[corners], new Vector2[corners], new Color[corners]);
        mesh.Triangles = new int[corners / 4 * 6];
        for (var i = 0; i < mesh.Triangles.Length; i++)
            mesh.Triangles[i] = i / 6 * 4 + DrawList.QuadTriangles[i % 6];
    }

    private void Change<T>(ref T setting, T value)
    {
        isBuilt &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
