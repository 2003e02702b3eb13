using Silk.NET.OpenGL;
using Texture = Ravenmoor.Engine.Texture;

namespace Ravenmoor.Desktop;

/// <summary>
/// The device's copies of textures: made on first use, and freed when long unused, or sooner, oldest first, once they
/// hold more than a scene needs.
/// </summary>
internal sealed class GlTextures(GL gl, bool isSoftware, PaintTally tally)
{
    /// <summary>Coarser levels would blend an atlas's neighbours into each other.</summary>
    private const int CoarsestMipLevel = 3;

    /// <summary>Leans towards the finer of two levels: painted detail is worth a trace of shimmer.</summary>
    private const float MipBias = -0.4f;

    private const int FramesKeptUnused = 3600;

    /// <summary>
    /// More than the busiest scene draws, so that what is let go early belongs to a screen that has been left.
    /// </summary>
    private const long BytesKept = 80L << 20;

    /// <summary>Frames that a texture must have gone unused before it is let go early.</summary>
    private const int FramesUnusedBeforeEarly = 30;

    /// <summary>
    /// Pictures brought in or freed, in bytes, before the heaps are asked to give their free pages back: a new screen
    /// changes many over a few frames, and each asking walks a whole heap.
    /// </summary>
    private const long BytesChangedBeforeGivenBack = 16L << 20;

    /// <summary>
    /// Frames that bring in or free less than <see cref="BytesOfAQuietFrame"/>, by which a new screen is taken to be
    /// complete: an animation goes on bringing in its small frames as it first shows them.
    /// </summary>
    private const int FramesSettled = 30;

    private const long BytesOfAQuietFrame = 1L << 20;

    private readonly Dictionary<Texture, Resident> residents = [];
    private long changedSinceGivenBack;
    private long changedThisFrame;
    private long lastBusy;

    /// <summary>Textures new in this frame, and whether each is to have mip levels.</summary>
    private readonly Dictionary<Texture, bool> arrivals = [];
    private long frame;

    /// <summary>What the device holds for the textures now resident, mip levels and render targets included.</summary>
    public long ResidentBytes { get; private set; }

    /// <summary>
    /// Brings in what a frame needs. A new screen needs many pictures, so they are decoded side by side.
    /// </summary>
    public void BeginFrame(DrawList list)
    {
        foreach (ref readonly DrawPass pass in list.Passes)
        {
            if (pass.Target is not null)
                Note(pass.Target, mipmapped: false);
        }
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            Note(batch.State.Texture, mipmapped: batch.State.Shading != Shading.DistanceField);
            if (batch.State.Mask is { } mask)
                Note(mask.Shape.Texture, mipmapped: true);
        }
        if (arrivals.Count == 0)
            return;

        var decoding = arrivals.ToDictionary(next => next.Key, next => Task.Run(() => Decode(next.Key, next.Value)));
        arrivals.Clear();
        foreach (var (texture, decoded) in decoding)
        {
            var levels = decoded.GetAwaiter().GetResult();
            try
            {
                Keep(texture, Upload(levels));
            }
            finally
            {
                levels.ForEach(level => level.Dispose());
            }
        }
        tally.TexturesUploaded += decoding.Count;
    }

    /// <param name="isFinestLevelOnly">
    /// Every pixel drawn would sample its finest level, so that plain filtering gives the same pixels for less. See
    /// <see cref="TexelScale"/>.
    /// </param>
    public void Bind(Texture texture, bool isFinestLevelOnly = false)
    {
        Resident resident = Fetch(texture);
        gl.BindTexture(TextureTarget.Texture2D, resident.Handle);
        if (resident.Levels is { } levels && resident.IsFinestLevelOnly != isFinestLevelOnly)
        {
            resident.IsFinestLevelOnly = isFinestLevelOnly;
            Set(TextureParameterName.TextureMinFilter, (int)(isFinestLevelOnly ? GLEnum.Linear : levels));
        }
        if (resident.Wrap == texture.Wrap)
            return;

        resident.Wrap = texture.Wrap;
        var mode = (int)(texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    public uint GetFramebuffer(RenderTexture target) => Fetch(target).Framebuffer;

    /// <summary>Counts the state's pictures as used, as when what they drew is copied from a picture of it.</summary>
    public void Touch(in DrawState state)
    {
        Fetch(state.Texture);
        if (state.Mask is { } mask)
            Fetch(mask.Shape.Texture);
    }

    public void EndFrame()
    {
        ++frame;
        while (ResidentBytes > BytesKept && Oldest(FramesUnusedBeforeEarly) is { } early)
            Free(early);
        if (frame % FramesKeptUnused == 0)
        {
            foreach (var (texture, resident) in residents)
            {
                if (frame - resident.LastUsed >= FramesKeptUnused)
                    Free(texture);
            }
        }
        if (changedThisFrame >= BytesOfAQuietFrame)
            lastBusy = frame;
        changedThisFrame = 0;
        if (changedSinceGivenBack >= BytesChangedBeforeGivenBack && frame - lastBusy >= FramesSettled)
            GiveBackFreeRoom();
    }

    /// <summary>
    /// Once a new screen is complete, gives back the room that its making left free in the C heap, where freed mip
    /// levels leave holes. The collector's room is given back by the game behind its loading screens
    /// (<see cref="Engine.Application.ReclaimMemory"/>): a full collection here would stall a frame that the player sees.
    /// </summary>
    private void GiveBackFreeRoom()
    {
        NativeHeap.GiveBackFreePages();
        changedSinceGivenBack = 0;
    }

    private void NoteChange(long bytes)
    {
        changedSinceGivenBack += bytes;
        changedThisFrame += bytes;
    }

    /// <summary>
    /// The picture used longest ago, if it has gone unused for so many frames. Render targets are passed over: what was
    /// drawn into one once, such as a portrait, would be lost.
    /// </summary>
    private Texture? Oldest(int framesUnused)
    {
        var (oldest, lastUsed) = ((Texture?)null, frame - framesUnused);
        foreach (var (texture, resident) in residents)
        {
            if (texture is not RenderTexture && resident.LastUsed <= lastUsed)
                (oldest, lastUsed) = (texture, resident.LastUsed);
        }
        return oldest;
    }

    private void Keep(Texture texture, Resident resident)
    {
        resident.LastUsed = frame;
        residents[texture] = resident;
        ResidentBytes += resident.Bytes;
        NoteChange(resident.Bytes);
    }

    private void Free(Texture texture)
    {
        if (!residents.Remove(texture, out var resident))
            return;
        gl.DeleteTexture(resident.Handle);
        gl.DeleteFramebuffer(resident.Framebuffer);
        ResidentBytes -= resident.Bytes;
        NoteChange(resident.Bytes);
    }

    private static List<PremultipliedImage> Decode(Texture texture, bool mipmapped)
    {
        List<PremultipliedImage> levels = [PremultipliedImage.From(texture)];
        while (mipmapped && levels.Count <= CoarsestMipLevel && levels[^1].Texels.Length > 1)
            levels.Add(levels[^1].Halved());
        return levels;
    }

    private void Note(Texture texture, bool mipmapped)
    {
        if (residents.ContainsKey(texture))
            return;

        if (texture is RenderTexture)
            Keep(texture, CreateTarget(texture));
        else
            arrivals[texture] = mipmapped;
    }

    private Resident Fetch(Texture texture)
    {
        Resident resident = residents[texture];
        resident.LastUsed = frame;
        return resident;
    }

    private Resident Upload(List<PremultipliedImage> levels)
    {
        var handle = Create();
        foreach (var (level, image) in levels.Index())
            Store(level, image.Width, image.Height, image.Texels);

        // Blending two levels doubles a software rasteriser's work.
        GLEnum filter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(TextureParameterName.TextureMinFilter, (int)(levels.Count > 1 ? filter : GLEnum.Linear));
        Set(TextureParameterName.TextureMaxLevel, levels.Count - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        return new Resident(handle, 0)
        {
            Bytes = levels.Sum(image => 4L * image.Width * image.Height),
            Levels = isSoftware && levels.Count > 1 ? filter : null,
        };
    }

    private Resident CreateTarget(Texture texture)
    {
        var handle = Create();
        using (var clear = new PixelBuffer(4 * texture.Width * texture.Height))
            Store(0, texture.Width, texture.Height, clear.Texels);
        Set(TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);

        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        return new Resident(handle, framebuffer) { Bytes = 4L * texture.Width * texture.Height };
    }

    private uint Create()
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        return handle;
    }

    private void Store(int level, int width, int height, ReadOnlySpan<uint> texels) =>
        gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texels);

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);

    private sealed record Resident(uint Handle, uint Framebuffer)
    {
        public TextureWrap? Wrap { get; set; }

        public long LastUsed { get; set; }

        public long Bytes { get; init; }

        /// <summary>How its levels are sampled, where a software rasteriser may be spared them.</summary>
        public GLEnum? Levels { get; init; }

        public bool IsFinestLevelOnly { get; set; }
    }
}
