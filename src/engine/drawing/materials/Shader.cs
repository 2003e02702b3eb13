namespace Ravenmoor.Engine;

/// <summary>The ways in which a host can colour a pixel. All multiply by the vertex colour.</summary>
public enum Shading
{
    /// <summary>The texel itself.</summary>
    Plain,
    /// <summary>The texel, added to what is behind it.</summary>
    Additive,
    /// <summary>What is behind it, brightened in proportion to the texel.</summary>
    Light,
    /// <summary>The texel, blended towards its luminance by the amount.</summary>
    Grey,
    /// <summary>The texel, blended towards the tint by the amount.</summary>
    Tint,
    /// <summary>Covered where the texel's alpha, a distance, exceeds the amount.</summary>
    DistanceField,
    /// <summary>A rim, the amount in texels wide, round the texture's opaque parts.</summary>
    Rim,
    /// <summary>The mean of four texels, the amount in texels away.</summary>
    Blur,
}

/// <summary>A named way of drawing a material.</summary>
public sealed class Shader : Asset
{
    /// <summary>The material property that says how far the grey and tint shaders blend.</summary>
    public const string EffectAmount = "_EffectAmount";

    /// <summary>The material property that says how many texels the blur shader reaches.</summary>
    public const string OffsetScale = "_OffsetScale";

    private static readonly Dictionary<string, Shader> ByName = [];

    private Shader(string name, Shading shading)
    {
        (Name, Shading) = (name, shading);
        ByName.Add(name, this);
    }

    public static Shader Default { get; } = new("Default", Shading.Plain);

    /// <summary>For flames, glows and magic.</summary>
    public static Shader Additive { get; } = new("Additive", Shading.Additive);

    /// <summary>For the light that a flame throws: surfaces keep their detail, and black stays black.</summary>
    public static Shader Light { get; } = new("Light", Shading.Light);

    public static Shader WorldGrey { get; } = new("Quillmark/WorldTileGrayShader", Shading.Grey);

    public static Shader WorldTint { get; } = new("Quillmark/WorldTileColorShader", Shading.Tint);

    /// <summary>Wholly grey, and tinted by the vertex colour alone.</summary>
    public static Shader InterfaceGrey { get; } = new("Interface/Grey", Shading.Grey);

    public static Shader Text { get; } = new("Text", Shading.DistanceField);

    /// <summary>For closed convex meshes: only the faces turned to the camera are drawn.</summary>
    public static Shader Solid { get; } = new("Solid", Shading.Plain);

    public static Shader Silhouette { get; } = new("TestShader", Shading.Tint);

    public static Shader Blur { get; } = new("Hidden/Highlighted/Blur", Shading.Blur);

    public static Shader Composite { get; } = new("Hidden/Highlighted/Composite", Shading.Plain);

    public Shading Shading { get; }

    public static Shader? Find(string name) => ByName.GetValueOrDefault(name);
}
