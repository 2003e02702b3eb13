namespace Ravenmoor.Engine;

/// <summary>What a texture shows outside its 0..1 coordinates.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>Writes a picture's straight-alpha RGBA bytes, top row first, as a PNG holds them.</summary>
public delegate void PixelDecoder(Span<byte> pixels);

/// <summary>
/// A picture. V runs upward. Its size is known at once; its pixels are decoded when they are needed and not kept, since
/// the device holds its own copy: only their alpha stays, once read, for covering and picking.
/// </summary>
public class Texture : Asset
{
    private readonly PixelDecoder? decodePixels;

    /// <summary>
    /// Pixels decoded ahead of their first drawing, until the host takes them or nothing waits for them. They lie outside
    /// the collector's heap: an effect's frames decoded again, once the device has let them go, would each be a large
    /// object, and a few such effects in a mission bring on a full collection in the middle of it.
    /// </summary>
    private PixelBuffer? preloaded;

    /// <summary>Guards the preloaded pixels, which the alpha may be read from on another thread as the host frees them.</summary>
    private readonly Lock preloading = new();

    private int preloads;

    /// <summary>Whether a host keeps its own copy of the pixels, so that preloading them again would be wasted.</summary>
    private bool isHeldByHost;

    /// <summary>Every texel's alpha, for picking.</summary>
    private AlphaMask? alphas;

    /// <summary>Which blocks are opaque, all that covering reads: a picture that is drawn need not be picked.</summary>
    private AlphaMask? solidity;

    private Task? readingSolidity;

    /// <param name="loadPixels">Gives straight-alpha RGBA bytes, top row first, as a PNG holds them.</param>
    public Texture(int width, int height, Func<byte[]> loadPixels, TextureWrap wrap = TextureWrap.Clamp)
        : this(width, height, pixels => loadPixels().CopyTo(pixels), wrap)
    {
    }

    public Texture(int width, int height, PixelDecoder decodePixels, TextureWrap wrap = TextureWrap.Clamp)
        : this(width, height)
    {
        this.decodePixels = decodePixels;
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

    public bool IsReadable => decodePixels is not null;

    /// <summary>Straight-alpha RGBA bytes, top row first, decoded anew unless they were preloaded.</summary>
    /// <exception cref="InvalidOperationException">The texture is not readable.</exception>
    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            lock (preloading)
            {
                if (preloaded is { } ready)
                    return ready.Bytes.ToArray();
            }

            var pixels = new byte[4 * Width * Height];
            Decoder(pixels);
            return pixels;
        }
    }

    /// <summary>
    /// Decodes the pixels now, so that their first drawing does not stall a frame. They are kept until the host takes
    /// them, or until every caller has let them go again with <see cref="ReleasePreload"/>. Pixels that the host holds
    /// already are not decoded again: an effect shown many times would pay for all its frames each time it is made.
    /// </summary>
    public void Preload()
    {
        lock (preloading)
        {
            preloads++;
            if (IsReadable && !isHeldByHost)
                preloaded ??= Decode();
        }
    }

    /// <summary>Says that one caller of <see cref="Preload"/> no longer waits for the pixels to be drawn.</summary>
    public void ReleasePreload()
    {
        lock (preloading)
        {
            if (preloads > 0 && --preloads == 0)
                ForgetPreloaded();
        }
    }

    /// <summary>Says that the host has let its copy of the pixels go, so that a later preload decodes them again.</summary>
    public void NoteHostLetGo()
    {
        lock (preloading)
            isHeldByHost = false;
    }

    public static Texture Solid(Color color)
    {
        uint packed = DrawVertex.Pack(color);
        return new Texture(1, 1, () => [(byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24)]);
    }

    /// <summary>
    /// Writes <see cref="Pixels"/> into a host's own buffer of <c>4 × Width × Height</c> bytes, and forgets any
    /// preloaded ones, since the host keeps what it made of them.
    /// </summary>
    /// <exception cref="InvalidOperationException">The texture is not readable.</exception>
    public void DecodeInto(Span<byte> pixels)
    {
        lock (preloading)
        {
            isHeldByHost = true;
            if (preloaded is { } ready)
            {
                ready.Bytes.CopyTo(pixels);
                ForgetPreloaded();
                return;
            }
        }

        Decoder(pixels);
    }

    /// <summary>A texel's alpha in 0..1, counted from the bottom left, with clamped coordinates.</summary>
    /// <exception cref="InvalidOperationException">The texture is not readable.</exception>
    public float GetAlpha(int x, int y) => AlphaOf(alphas ??= ReadAlphas(keepsTexels: true), x, y);

    /// <summary>
    /// The alpha at texture coordinates, for a caller that reads all it needs at once, as tracing a picture's solid part
    /// for its collider does. Unless picking has read the alpha already, it is read for this caller alone and not kept:
    /// every prop and monster of every mission played would keep its own, though the dungeon picks by collider.
    /// </summary>
    /// <exception cref="InvalidOperationException">The texture is not readable.</exception>
    public Func<Vector2, float> ReadAlphaOnce()
    {
        var mask = alphas ?? ReadAlphas(keepsTexels: true);
        return uv => AlphaOf(mask, (int)(uv.X * Width), (int)(uv.Y * Height));
    }

    /// <summary>
    /// The texels' alpha, as far as covering reads it, if it has been read; if not, it is read on another thread, so
    /// that a frame that asks need not wait for the pixels to be decoded.
    /// </summary>
    internal AlphaMask? AlphasOrReadLater()
    {
        if (alphas is null && solidity is null && readingSolidity is null && IsReadable)
            readingSolidity = Task.Run(() => solidity = ReadAlphas(keepsTexels: false));
        return alphas ?? solidity;
    }

    /// <summary>The alpha of the texel at a texture coordinate.</summary>
    public float GetAlpha(Vector2 uv) => GetAlpha((int)(uv.X * Width), (int)(uv.Y * Height));

    private float AlphaOf(AlphaMask mask, int x, int y) =>
        mask[Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1)] / 255f;

    /// <summary>Reads the alpha from preloaded pixels, which stay for the host, or from pixels decoded for it alone.</summary>
    private AlphaMask ReadAlphas(bool keepsTexels)
    {
        lock (preloading)
        {
            if (preloaded is { } ready)
                return new AlphaMask(ready.Bytes, Width, Height, keepsTexels);
        }

        using var pixels = new PixelBuffer(4 * Width * Height);
        Decoder(pixels.Bytes);
        return new AlphaMask(pixels.Bytes, Width, Height, keepsTexels);
    }

    private PixelBuffer Decode()
    {
        var pixels = new PixelBuffer(4 * Width * Height);
        try
        {
            Decoder(pixels.Bytes);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    private void ForgetPreloaded()
    {
        preloaded?.Dispose();
        preloaded = null;
    }

    private PixelDecoder Decoder =>
        decodePixels ?? throw new InvalidOperationException($"Texture '{Name}' is not readable.");
}
