/*
 * Rebuilds one quad, owned by the renderer, from the current sprite and colour whenever the mesh
 * is asked for, so a mesh returned earlier changes with it.
 */
namespace Ravenmoor.Engine;

/// <summary>Draws a sprite in the world, at <see cref="Sprite.PixelsPerUnit"/>, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Mesh quad = Mesh.Quad(1, 1);

    public SpriteRenderer()
    {
        SharedMaterial = new Material();
        // The quad comes without colours, and GetMesh writes them by index, so the array must
        // exist first.
        quad.Colors = new Color[quad.Positions.Length];
    }

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override Mesh? GetMesh()
    {
        if (Sprite is not { } sprite)
            return null;

        // Same corner order as Mesh.Quad, whose triangle indices are kept.
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        for (int i = 0; i < corners.Length; i++)
        {
            // A pivot of (0.5, 0) puts x from minus half to plus half the width, and y from 0 to
            // the full height.
            quad.Positions[i] = new Vector3((corners[i] - sprite.Pivot) * sprite.Size / Sprite.PixelsPerUnit, 0);
            quad.Uvs[i] = Vector2.Lerp(sprite.UvMin, sprite.UvMax, corners[i]);
            quad.Colors[i] = Color;
        }
        return quad;
    }

    protected internal override Texture? GetTexture(Material material) => Sprite?.Texture;
}
