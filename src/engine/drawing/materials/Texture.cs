namespace Ravenmoor.Engine;

/// <summary>What a texture shows outside its 0..1 coordinates.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A picture. V runs upward. Its size is known at once; its pixels are decoded when they are needed and not kept, since
/// the device holds its own copy: only their alpha stays, once read, for picking.
/// </summary>
public class Texture : Asset
{
    private readonly Func<byte[]>? loadPixels;

    /// <summary>Pixels decoded ahead of their first drawing, until the host takes them.</summary>
    private byte[]? preloaded;

    private AlphaMask? alphas;
    private Task? readingAlphas;

    /// <param name="loadPixels">Gives straight-alpha RGBA bytes, top row first, as a PNG holds them.</param>
    public Texture(int width, int height, Func<byte[]> loadPixels, TextureWrap wrap = TextureWrap.Clamp)
        : this(width, height)
    {
        this.loadPixels = loadPixels;
        Wrap = wrap;
    }

    /// <summary>A texture whose pixels live on the graphics device alone.</summary>
    private protected Texture(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>What is drawn where there is no texture.</summary>
    public static Texture White { get; } = Solid(Color.White);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureWrap Wrap { get; set; }

    public bool IsReadable => loadPixels is not null;

    /// <summary>Straight-alpha RGBA bytes, top row first, decoded anew unless they were preloaded.</summary>
    /// <exception cref="InvalidOperationException">The texture is not readable.</exception>
    public ReadOnlySpan<byte> Pixels => preloaded ?? Load();

    /// <summary>Decodes the pixels now, so that their first drawing does not stall a frame.</summary>
    public void Preload() => preloaded ??= loadPixels?.Invoke();

    public static Texture Solid(Color color)
    {
        uint packed = DrawVertex.Pack(color);
        return new Texture(1, 1, () => [(byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24)]);
    }

    /// <summary>Gives <see cref="Pixels"/> to a host that makes its own copy, and forgets any preloaded ones.</summary>
    public byte[] Decode()
    {
        var pixels = preloaded ?? Load();
        preloaded = null;
        return pixels;
    }

    /// <summary>A texel's alpha in 0..1, counted from the bottom left, with clamped coordinates.</summary>
    /// <exception cref="InvalidOperationException">The texture is not readable.</exception>
    public float GetAlpha(int x, int y)
    {
        int row = Height - 1 - Math.Clamp(y, 0, Height - 1);
        return (alphas ??= new AlphaMask(Pixels, Width, Height))[Math.Clamp(x, 0, Width - 1), row] / 255f;
    }

    /// <summary>
    /// The texels' alpha if it has been read; if not, it is read on another thread, so that a frame that asks need not
    /// wait for the pixels to be decoded.
    /// </summary>
    internal AlphaMask? AlphasOrReadLater()
    {
        if (alphas is null && readingAlphas is null && IsReadable)
            readingAlphas = Task.Run(() => alphas = new AlphaMask(preloaded ?? Load(), Width, Height));
        return alphas;
    }

    /// <summary>The alpha of the texel at a texture coordinate.</summary>
    public float GetAlpha(Vector2 uv) => GetAlpha((int)(uv.X * Width), (int)(uv.Y * Height));

    private byte[] Load() =>
        loadPixels?.Invoke() ?? throw new InvalidOperationException($"Texture '{Name}' is not readable.");
}
