namespace Ravenmoor.Engine;

/// <summary>How a surface is drawn: texture(uv + offset) × vertex colour × colour, through a shader.</summary>
public sealed class Material(Shader? shader = null, Texture? texture = null) : Asset
{
    private const float GlyphEdge = 0.5f;

    private Dictionary<string, float>? floats;
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, Texture?>? textures;

    public Material(Texture? texture)
        : this(null, texture)
    {
    }

    public Shader Shader { get; set; } = shader ?? Shader.Default;

    public Texture? Texture { get; set; } = texture;

    public Vector2 Offset { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>
    /// Whether it belongs to one object, so that a clone of that object gets a copy. Every copy does.
    /// </summary>
    public bool IsPerObject { get; init; }

    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public Vector4 GetVector(string name) => vectors?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (vectors ??= [])[name] = value;

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => (textures ??= [])[name] = value;

    public Material Copy() => new(Shader, Texture)
    {
        Name = Name,
        IsPerObject = true,
        Offset = Offset,
        Color = Color,
        floats = floats is null ? null : new(floats),
        vectors = vectors is null ? null : new(vectors),
        textures = textures is null ? null : new(textures),
    };

    /// <summary>
    /// The state that draws this material, with the given texture in place of its own if there is one.
    /// </summary>
    public DrawState GetState(Texture? texture = null) => GetState(texture, Shader);

    internal DrawState GetState(Texture? texture, Shader shader)
    {
        var state = new DrawState(texture ?? Texture ?? Texture.White, shader.Shading);
        return shader.Shading switch
        {
            Shading.Grey when shader == Shader.InterfaceGrey => state with { Amount = 1 },
            Shading.Grey => state with { Amount = GetFloat(Shader.EffectAmount) },
            Shading.Tint when shader == Shader.Silhouette => state with { Amount = 1, Tint = Vector3.One },
            Shading.Tint =>
                state with { Amount = GetFloat(Shader.EffectAmount), Tint = new(Color.R, Color.G, Color.B) },
            Shading.DistanceField => state with { Amount = GlyphEdge },
            Shading.Blur => state with { Amount = GetFloat(Shader.OffsetScale) },
            _ => state,
        };
    }

    /// <summary>What the material multiplies vertex colours by.</summary>
    public Color VertexTint =>
        Shader == Shader.InterfaceGrey ? Color.White
        : Shader.Shading == Shading.Tint ? Color.White with { A = Color.A }
        : Color;

    protected internal override Asset ForClone() => IsPerObject ? Copy() : this;
}
