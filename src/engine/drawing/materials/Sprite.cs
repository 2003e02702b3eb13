namespace Ravenmoor.Engine;

/// <summary>A rectangle of texels, counted from the bottom left.</summary>
public readonly record struct TexelRect(int X, int Y, int Width, int Height);

/// <summary>The margins, in texels, that keep their size when a sprite is nine-sliced.</summary>
public readonly record struct SpriteBorders(float Left, float Bottom, float Right, float Top);

/// <summary>A part of a texture, for interface images and sprite renderers.</summary>
public sealed class Sprite(Texture texture, TexelRect rect) : Asset
{
    /// <summary>Design pixels to one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public Sprite(Texture texture)
        : this(texture, new TexelRect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture { get; } = texture;

    public TexelRect Rect { get; } = rect;

    public SpriteBorders Borders { get; init; }

    /// <summary>Texels to one design pixel: art is baked finer than it is laid out, to stay sharp.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The point that a sprite renderer puts at its object's origin, in 0..1 from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The size in design pixels.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / Density;

    public Vector2 UvMin => new Vector2(Rect.X, Rect.Y) / Texture.Size;

    public Vector2 UvMax => new Vector2(Rect.X + Rect.Width, Rect.Y + Rect.Height) / Texture.Size;
}
