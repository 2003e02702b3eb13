/*
 * Turns a sprite and its display settings into quads for the base class, which calls BuildMesh
 * again when the rectangle's bounds change or a setter has marked the mesh dirty. Every mode but
 * the sliced one goes through AddPart, which cuts position and texture coordinates by the same
 * share so that the two stay in step. Hit testing is separate: it maps the screen point to a texel
 * and reads the sprite's alpha, without looking at the mesh.
 */
namespace Ravenmoor.Engine.UI;

/// <summary>Shows a sprite, or, without one, a solid rectangle.</summary>
public sealed class Picture : Graphic
{
    private const float SmallestTile = 4;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public PictureMode Mode { get; set => ChangeChoice(ref field, value); }

    /// <summary>Whether a sliced picture draws its middle.</summary>
    public bool FillsCenter { get; set => Change(ref field, value); } = true;

    /// <summary>Scales a sliced picture's borders, and a tiled one's tiles.</summary>
    public float DetailScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether a simple picture keeps its sprite's shape, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>
    /// The value is clamped before it is compared, so setting 1.5 on a full picture changes nothing
    /// and causes no rebuild.
    /// </summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillOrigin FillOrigin { get; set => ChangeChoice(ref field, value); }

    /// <summary>The pointer passes through texels whose alpha is below this.</summary>
    public float MinimumHitAlpha { get; set; }

    private protected override Texture? DrawnTexture => Sprite?.Texture;

    private Vector2 UvMin => Sprite?.UvMin ?? Vector2.Zero;

    private Vector2 UvMax => Sprite?.UvMax ?? Vector2.One;

    /// <summary>Whether the sprite has at least this alpha under a screen point inside the rectangle.</summary>
    internal bool Covers(Vector2 screenPoint, Camera? camera, float minimumAlpha)
    {
        // Where the alpha cannot be read or does not matter, the whole rectangle counts as
        // covered.
        if (minimumAlpha <= 0 || Mode != PictureMode.Simple || Sprite is not { Texture.IsReadable: true })
            return true;

        // Turns a point measured from the pivot into a share of the rectangle: with a width of 200
        // and a pivot of 0.5, a local x of -50 gives 0.25.
        var share = Rect.ScreenToLocal(screenPoint, camera) / Rect.Size + Rect.Pivot;
        return Sprite.Texture.GetAlpha(UvAt(share)) >= minimumAlpha;
    }

    /// <summary>
    /// The rectangle is tested first because Covers expects a point inside it.
    /// </summary>
    internal override bool Contains(Vector2 screenPoint, Camera? camera) =>
        base.Contains(screenPoint, camera) && Covers(screenPoint, camera, MinimumHitAlpha);

    private protected override void BuildMesh(ValueList<GraphicVertex> quads, Box bounds)
    {
        // A sliced or tiled picture without a sprite reaches the default and becomes one quad,
        // while a filled one works without a sprite.
        switch (Mode, Sprite)
        {
            case (PictureMode.Sliced, { } sprite):
                AddSlices(quads, bounds, sprite);
                break;
            case (PictureMode.Tiled, { } sprite):
                AddTiles(quads, bounds, sprite);
                break;
            case (PictureMode.Filled, _):
                AddPart(quads, bounds, FilledShare());
                break;
            case (_, { } sprite) when KeepsAspect:
                AddPart(quads, LargestFit(bounds, sprite.Size), new Box(0, 0, 1, 1));
                break;
            default:
                AddPart(quads, bounds, new Box(0, 0, 1, 1));
                break;
        }
    }

    private static Box LargestFit(Box bounds, Vector2 shape)
    {
        // The smaller ratio wins: a 50 by 50 shape in a 200 by 100 box scales by 2, not 4, and
        // leaves 50 free on the left and right.
        var size = shape * MathF.Min(bounds.Width / shape.X, bounds.Height / shape.Y);
        return new Box(bounds.Center - size / 2, size);
    }

    private Vector2 UvAt(Vector2 share) => Vector2.Lerp(UvMin, UvMax, share);

    /// <summary>
    /// Each box is a corner and a size: Right at 0.25 starts at x 0.75 and is 0.25 wide.
    /// </summary>
    private Box FilledShare() => FillOrigin switch
    {
        FillOrigin.Left => new Box(0, 0, FillAmount, 1),
        FillOrigin.Right => new Box(1 - FillAmount, 0, FillAmount, 1),
        FillOrigin.Bottom => new Box(0, 0, 1, FillAmount),
        _ => new Box(0, 1 - FillAmount, 1, FillAmount),
    };

    /// <summary>Adds the given share of the sprite, as it would lie if the whole filled the box.</summary>
    private void AddPart(ValueList<GraphicVertex> quads, Box whole, Box share) => quads.AddQuad(
        whole.Min + whole.Size * share.Min,
        whole.Min + whole.Size * share.Max,
        UvAt(share.Min),
        UvAt(share.Max),
        ByteColor.Round(Color));

    private void AddTiles(ValueList<GraphicVertex> quads, Box bounds, Sprite sprite)
    {
        // The lower limit also keeps the loops finite, since a DetailScale of zero would give a
        // step that never reaches the far edge.
        var tile = Vector2.Max(sprite.Size * DetailScale, new Vector2(SmallestTile));
        for (var y = 0f; y < bounds.Height; y += tile.Y)
        {
            for (var x = 0f; x < bounds.Width; x += tile.X)
            {
                var offset = new Vector2(x, y);
                // Tiles at the far edges are cut, not squeezed: a width of 250 with tiles of 100
                // gives shares of 1, 1 and 0.5.
                var shown = Vector2.Min((bounds.Size - offset) / tile, Vector2.One);
                AddPart(quads, new Box(bounds.Min + offset, tile), new Box(Vector2.Zero, shown));
            }
        }
    }

    private void AddSlices(ValueList<GraphicVertex> quads, Box bounds, Sprite sprite)
    {
        var low = new Vector2(sprite.Borders.Left, sprite.Borders.Bottom) / sprite.Density;
        var high = new Vector2(sprite.Borders.Right, sprite.Borders.Top) / sprite.Density;

        // Borders that would overlap in a small rectangle shrink until they meet.
        var scale = Vector2.MinNumber(new Vector2(DetailScale), bounds.Size / (low + high));
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + low * scale, bounds.Max - high * scale, bounds.Max];
        // These cuts leave out the scale, so shrunken borders still show all of their part of the
        // sprite.
        ReadOnlySpan<Vector2> uvs = [UvMin, UvAt(low / sprite.Size), UvAt(Vector2.One - high / sprite.Size), UvMax];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (min, max) = (Crossing(cuts, column, row), Crossing(cuts, column + 1, row + 1));
                // Strips without width or height, such as those of a zero border, add no quad.
                if (max.X <= min.X || max.Y <= min.Y || ((column, row) == (1, 1) && !FillsCenter))
                    continue;

                quads.AddQuad(
                    min, max, Crossing(uvs, column, row), Crossing(uvs, column + 1, row + 1), ByteColor.Round(Color));
            }
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }
}
