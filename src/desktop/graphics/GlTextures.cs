using Silk.NET.OpenGL;
using Texture = Ravenmoor.Engine.Texture;

namespace Ravenmoor.Desktop;

/// <summary>
/// The device's copies of textures: made on first use, and freed when long unused, or sooner, oldest first, once they
/// hold more than a scene needs.
/// </summary>
internal sealed unsafe class GlTextures(GL gl, bool isSoftware, PaintTally tally)
{
    /// <summary>Coarser levels would blend an atlas's neighbours into each other.</summary>
    private const int CoarsestMipLevel = 3;

    /// <summary>Leans towards the finer of two levels: painted detail is worth a trace of shimmer.</summary>
    private const float MipBias = -0.4f;

    private const int FramesKeptUnused = 3600;

    /// <summary>
    /// About half as much again as the busiest scene draws (a fight, some 25 MB), so that what is let go early belongs
    /// to a screen that has been left, and a mission seldom has to bring back what it drew a while ago. More would only
    /// hold on to the last missions' pictures, which the next seldom draws: memory would climb with each mission played
    /// until it reached the bound. Less would have a long mission bring its own pictures back again and again.
    /// </summary>
    private const long BytesKept = 40L << 20;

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

    /// <summary>Textures new in this frame, and what each is to hold.</summary>
    private readonly Dictionary<Texture, Arrival> arrivals = [];

    /// <summary>The new textures of a frame, in the order of their decodings.</summary>
    private readonly List<Texture> arriving = [];
    private readonly List<Task<Decoded>> decodings = [];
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
                Note(pass.Target, Arrival.Plain);
        }
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            Note(list, batch);
            if (batch.State.Mask is { } mask)
                Note(mask.Shape.Texture, Arrival.WithLevels);
        }
        if (arrivals.Count == 0)
            return;

        foreach (var next in arrivals)
        {
            var (texture, arrival) = (next.Key, next.Value);
            arriving.Add(texture);
            decodings.Add(Task.Run(() => Decode(texture, arrival)));
        }
        arrivals.Clear();
        for (var i = 0; i < arriving.Count; i++)
        {
            var decoded = decodings[i].GetAwaiter().GetResult();
            try
            {
                Keep(arriving[i], Upload(arriving[i], decoded));
            }
            finally
            {
                decoded.Dispose();
            }
        }
        tally.TexturesUploaded += arriving.Count;
        arriving.Clear();
        decodings.Clear();
    }

    /// <param name="isFinestLevelOnly">
    /// Every pixel drawn would sample its finest level, so that plain filtering gives the same pixels for less. See
    /// <see cref="TexelScale"/>.
    /// </param>
    public void Bind(Texture texture, bool isFinestLevelOnly = false)
    {
        Resident resident = Fetch(texture);
        gl.BindTexture(TextureTarget.Texture2D, resident.Handle);
        if (resident.LacksLevels && !isFinestLevelOnly)
            AddLevels(texture, resident);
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
        texture.NoteHostLetGo();
        gl.DeleteTexture(resident.Handle);
        gl.DeleteFramebuffer(resident.Framebuffer);
        ResidentBytes -= resident.Bytes;
        NoteChange(resident.Bytes);
    }

    private static Decoded Decode(Texture texture, Arrival arrival)
    {
        // A picture held for its alpha alone has no levels: only distance fields are, which are read at their finest.
        if (arrival.AlphaOnly)
            return new Decoded([], arrival) { Alpha = PremultipliedImage.AlphaOf(texture) };

        List<PremultipliedImage> levels = [PremultipliedImage.From(texture)];
        while (arrival.Levels && levels.Count <= CoarsestMipLevel && levels[^1].Texels.Length > 1)
            levels.Add(levels[^1].Halved());
        return new Decoded(levels, arrival);
    }

    /// <summary>
    /// Notes what a batch's picture is to hold. A software rasteriser is spared the mip levels of a picture drawn no
    /// smaller than its texels, as a full-screen panorama is, until it is drawn smaller, and the finest level of one
    /// drawn so much smaller that it is never sampled, as the title's logo is, until it is drawn larger; and a distance
    /// field, read only for its alpha, is kept in one channel until it is drawn some other way.
    /// </summary>
    private void Note(DrawList list, in DrawBatch batch)
    {
        var texture = batch.State.Texture;
        var isField = batch.State.Shading == Shading.DistanceField;
        if (residents.TryGetValue(texture, out var resident) && (!resident.IsAlphaOnly || isField)
            && (!resident.SparesFinest || SparesFinest(list, batch)))
            return;

        var levels = !isField && !(isSoftware && TexelScale.IsFinestLevelOnly(list, batch, texture.Size));
        Note(texture, Arrival.Of(levels, alphaOnly: isField, sparesFinest: levels && SparesFinest(list, batch)));
    }

    /// <summary>
    /// Whether the batch would sample no texel of the picture's finest level. Only shadings that let the rasteriser
    /// choose the level qualify: the others read the finest level by name.
    /// </summary>
    private bool SparesFinest(DrawList list, in DrawBatch batch) =>
        isSoftware && batch.State.Shading is (Shading.Plain or Shading.Additive or Shading.Light or Shading.Grey
            or Shading.Tint) && TexelScale.IsCoarserThanFinest(list, batch, batch.State.Texture.Size);

    private void Note(Texture texture, Arrival arrival)
    {
        if (residents.TryGetValue(texture, out var resident))
        {
            if (resident.Serves(arrival))
                return;
            Free(texture);
        }

        if (texture is RenderTexture)
            Keep(texture, CreateTarget(texture));
        else
            arrivals[texture] = arrivals.TryGetValue(texture, out var earlier) ? earlier.With(arrival) : arrival;
    }

    private Resident Fetch(Texture texture)
    {
        Resident resident = residents[texture];
        resident.LastUsed = frame;
        return resident;
    }

    private Resident Upload(Texture texture, Decoded decoded)
    {
        var handle = Create();
        var sparesFinest = decoded.Arrival.SparesFinest && decoded.Levels.Count > 1;
        var levels = sparesFinest ? decoded.Levels[1..] : decoded.Levels;
        if (decoded.Alpha is { } alpha)
            StoreAlpha(texture.Width, texture.Height, alpha);
        else
            Store(levels, first: 0);

        Set(TextureParameterName.TextureMinFilter, (int)(decoded.Levels.Count > 1 ? LevelsFilter : GLEnum.Linear));
        Set(TextureParameterName.TextureMaxLevel, Math.Max(levels.Count - 1, 0));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        return new Resident(handle, 0)
        {
            Bytes = decoded.Alpha?.Bytes.Length ?? BytesOf(levels, first: 0),
            Levels = isSoftware && decoded.Levels.Count > 1 ? LevelsFilter : null,
            LacksLevels = levels.Count == 1 && decoded.Arrival.Levels is false && !decoded.Arrival.AlphaOnly
                && levels[0].Texels.Length > 1,
            IsAlphaOnly = decoded.Arrival.AlphaOnly,
            SparesFinest = sparesFinest,
        };
    }

    /// <summary>Blending two levels doubles a software rasteriser's work.</summary>
    private GLEnum LevelsFilter => isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;

    /// <summary>Gives the bound picture the levels that it was spared, now that it is drawn smaller.</summary>
    private void AddLevels(Texture texture, Resident resident)
    {
        var decoded = Decode(texture, Arrival.WithLevels);
        try
        {
            var levels = decoded.Levels;
            Store(levels, first: 1);
            Set(TextureParameterName.TextureMaxLevel, levels.Count - 1);
            var added = BytesOf(levels, first: 1);
            resident.Bytes += added;
            ResidentBytes += added;
            NoteChange(added);
            resident.LacksLevels = false;

            // Only a software rasteriser is spared levels; Bind goes on to set the filter that this drawing needs.
            resident.Levels = LevelsFilter;
            resident.IsFinestLevelOnly = true;
        }
        finally
        {
            decoded.Dispose();
        }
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

    private void Store(List<PremultipliedImage> levels, int first)
    {
        for (var level = first; level < levels.Count; level++)
            Store(level, levels[level].Width, levels[level].Height, levels[level].Texels);
    }

    /// <summary>
    /// Through the binding's plain pointer form: its forms over spans are generic, and each would be compiled anew
    /// while the first pictures wait.
    /// </summary>
    private void Store(int level, int width, int height, ReadOnlySpan<uint> texels)
    {
        fixed (uint* start = texels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }
    }

    /// <summary>A quarter of the room: the one channel is read wherever the shader reads any.</summary>
    private void StoreAlpha(int width, int height, PixelBuffer alpha)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* start = alpha.Bytes)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)width, (uint)height, 0,
                PixelFormat.Red, PixelType.UnsignedByte, start);
        }
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        var red = stackalloc int[] { (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, red);
    }

    private static long BytesOf(List<PremultipliedImage> levels, int first)
    {
        var bytes = 0L;
        for (var level = first; level < levels.Count; level++)
            bytes += 4L * levels[level].Texels.Length;
        return bytes;
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);

    /// <summary>
    /// What a picture is to hold: mip levels, with or without the finest, or only its alpha. There are few, so each is
    /// made once; and as a class it shares the collections' code that the runtime brings compiled, where a value of
    /// its own would have them compiled anew on the first frames.
    /// </summary>
    private sealed record Arrival(bool Levels, bool AlphaOnly, bool SparesFinest)
    {
        private static readonly Arrival[] all = MakeAll();

        public static Arrival Plain => Of(levels: false, alphaOnly: false, sparesFinest: false);

        public static Arrival WithLevels => Of(levels: true, alphaOnly: false, sparesFinest: false);

        public static Arrival Of(bool levels, bool alphaOnly, bool sparesFinest) =>
            all[(levels ? 1 : 0) | (alphaOnly ? 2 : 0) | (sparesFinest ? 4 : 0)];

        /// <summary>What serves both uses of a picture drawn twice in a frame.</summary>
        public Arrival With(Arrival other) =>
            Of(Levels || other.Levels, AlphaOnly && other.AlphaOnly, SparesFinest && other.SparesFinest);

        private static Arrival[] MakeAll()
        {
            var all = new Arrival[8];
            for (var bits = 0; bits < all.Length; bits++)
                all[bits] = new Arrival((bits & 1) != 0, (bits & 2) != 0, (bits & 4) != 0);
            return all;
        }
    }

    /// <summary>A picture's levels, or its alpha alone, until the device has its copy.</summary>
    private sealed record Decoded(List<PremultipliedImage> Levels, Arrival Arrival) : IDisposable
    {
        public PixelBuffer? Alpha { get; init; }

        public void Dispose()
        {
            Levels.ForEach(level => level.Dispose());
            Alpha?.Dispose();
        }
    }

    private sealed record Resident(uint Handle, uint Framebuffer)
    {
        public TextureWrap? Wrap { get; set; }

        public long LastUsed { get; set; }

        public long Bytes { get; set; }

        /// <summary>How its levels are sampled, where a software rasteriser may be spared them.</summary>
        public GLEnum? Levels { get; set; }

        /// <summary>Spared its mip levels while drawn no smaller than its texels.</summary>
        public bool LacksLevels { get; set; }

        /// <summary>Holds only its alpha, for drawing as a distance field.</summary>
        public bool IsAlphaOnly { get; init; }

        /// <summary>Holds its coarser levels alone, being drawn too small for its finest to be sampled.</summary>
        public bool SparesFinest { get; init; }

        public bool IsFinestLevelOnly { get; set; }

        /// <summary>Whether what it holds serves a use, or it must be made anew for that.</summary>
        public bool Serves(Arrival arrival) =>
            (!IsAlphaOnly || arrival.AlphaOnly) && (!SparesFinest || arrival.SparesFinest);
    }
}
