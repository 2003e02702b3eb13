namespace Ravenmoor.Engine;

/// <summary>A texture that holds many named pictures.</summary>
public sealed class TextureAtlas(Texture texture, IReadOnlyDictionary<string, AtlasRegion> regions) : Asset
{
    public Texture Texture { get; } = texture;

    public IReadOnlyDictionary<string, AtlasRegion> Regions { get; } = regions;
}

/// <summary>The texture coordinates of a picture's bottom left and top right corners.</summary>
public readonly record struct AtlasRegion(Vector2 UvMin, Vector2 UvMax);
