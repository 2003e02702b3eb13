using System.Diagnostics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Ravenmoor.Engine.Texture;

namespace Ravenmoor.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3: one upload a frame, then one call for each batch.</summary>
internal sealed unsafe class GlPainter
{
    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly Dictionary<(Shading, bool Masked, bool Untextured), GlProgram> programs = [];
    private readonly HashSet<(GlProgram, bool IsLight, bool IsFinestLevelOnly, TextureWrap, bool ToTexture)> drawnWays = [];
    private readonly StillBackdrop backdrop = new();
    private readonly ChangedAreas changes = new();
    private PictureTarget backdropTarget, lastScreen;

    public GlPainter(GL gl)
    {
        this.gl = gl;
        textures = new GlTextures(gl, isSoftware: gl.GetStringS(StringName.Renderer).Contains("pipe"), Tally);
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        DescribeAttribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        DescribeAttribute(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        DescribeAttribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector2));
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
    }

    /// <param name="drawn">
    /// If given, each batch is drawn alone: all before it is waited for, and the call is told null; then the batch is
    /// waited for, and the call is told its index. So a profiler can time it. It slows the frame.
    /// </param>
    public void Paint(DrawList list, int width, int height, Action<int?>? drawn = null)
    {
        var start = Stopwatch.GetTimestamp();
        textures.BeginFrame(list);
        Tally.Uploading = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        var isScreenTaken = false;
        foreach (ref readonly DrawPass pass in list.Passes)
        {
            var isScreen = !isScreenTaken && pass is { Target: null, Clear: not null };
            isScreenTaken |= isScreen;
            if (isScreen && drawn is null)
                PaintScreen(list, pass, (width, height));
            else
                PaintPass(list, pass, pass.Target?.Size ?? new Vector2(width, height), drawn);
        }
        if (drawn is not null)
            backdrop.Forget();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        textures.EndFrame();
    }

    /// <inheritdoc cref="GlTextures.ResidentBytes"/>
    public long TextureBytes => textures.ResidentBytes + backdropTarget.Bytes + lastScreen.Bytes;

    /// <inheritdoc cref="PaintTally"/>
    public PaintTally Tally { get; } = new();

    /// <summary>Waits until all that was painted is drawn.</summary>
    public void Finish() => gl.Finish();

    private void Waited(Action<int?>? drawn, int? batch)
    {
        if (drawn is null)
            return;
        gl.Finish();
        drawn(batch);
    }

    /// <summary>What was last painted on the screen, as opaque RGBA bytes, top row first.</summary>
    public byte[] ReadScreen(int width, int height)
    {
        var stride = width * 4;
        byte[] upward = new byte[stride * height], pixels = new byte[stride * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upward.AsSpan());
        for (var y = 0; y < height; y++)
            upward.AsSpan(y * stride, stride).CopyTo(pixels.AsSpan((height - 1 - y) * stride));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    private void DescribeAttribute(uint index, int count, VertexAttribPointerType type, int offset)
    {
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, normalised, (uint)Unsafe.SizeOf<DrawVertex>(), (void*)offset);
    }

    private void Begin(in DrawPass pass, Vector2 size, bool isCleared = true)
    {
        var framebuffer = pass.Target is null ? 0 : textures.GetFramebuffer(pass.Target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (isCleared && pass.Clear is { } clear)
            Clear(clear, isOpaque: pass.Target is null);
    }

    private void Clear(Color clear, bool isOpaque)
    {
        gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, isOpaque ? 1 : clear.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void PaintPass(DrawList list, in DrawPass pass, Vector2 size, Action<int?>? drawn)
    {
        Begin(pass, size);
        for (var index = pass.FirstBatch; index < pass.FirstBatch + pass.BatchCount; index++)
        {
            Waited(drawn, null);
            Draw(list, list.Batches[index], size, pass.Target is not null);
            Waited(drawn, index);
        }
    }

    /// <summary>
    /// Paints the screen's pass: only where it changed, if little did; otherwise over the picture of its still first
    /// batches. Either way the screen is kept as a picture too, for the next frame to change in places.
    /// </summary>
    private void PaintScreen(DrawList list, in DrawPass pass, (int Width, int Height) size)
    {
        var isNew = backdrop.Plan(list, pass, size);
        if (!isNew && lastScreen.Size == size && backdrop.FindChanges(changes, size))
        {
            PaintChanges(list, pass, size);
            return;
        }

        PaintOverBackdrop(list, pass, size, isNew);
        lastScreen = Keep(lastScreen, size);
    }

    /// <summary>
    /// Shows the last screen, and draws the pass again over it within each changed rectangle, each batch that reaches
    /// into it. This is done on the screen itself, whose pixels a picture's differ from in their last bit where paint
    /// is blended; and drawing clipped gives each pixel just what drawing it whole would.
    /// </summary>
    private void PaintChanges(DrawList list, in DrawPass pass, (int Width, int Height) size)
    {
        var batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
        foreach (ref readonly var batch in batches)
            textures.Touch(batch.State);
        Copy(lastScreen.Framebuffer, 0, size);
        if (changes.Count == 0)
            return;

        Begin(pass, new Vector2(size.Width, size.Height), isCleared: false);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < changes.Count; i++)
            PaintWithin(list, pass, changes[i], size);
        gl.Disable(EnableCap.ScissorTest);
        lastScreen = Keep(lastScreen, size);
    }

    private void PaintWithin(DrawList list, in DrawPass pass, PixelArea area, (int Width, int Height) size)
    {
        gl.Scissor(area.Left, area.Bottom, (uint)(area.Right - area.Left), (uint)(area.Top - area.Bottom));
        Clear(pass.Clear!.Value, isOpaque: true);
        for (var batch = 0; batch < pass.BatchCount; batch++)
        {
            if (backdrop.Reaches(batch, area))
                Draw(list, list.Batches[pass.FirstBatch + batch], new Vector2(size.Width, size.Height), toTexture: false);
        }
    }

    /// <summary>
    /// Paints the screen's pass over the picture of its still first batches. A new picture is painted on the screen as
    /// ever, then copied from there, so that its pixels are the screen's own.
    /// </summary>
    private void PaintOverBackdrop(DrawList list, in DrawPass pass, (int Width, int Height) size, bool isNew)
    {
        var (first, kept, end) = (pass.FirstBatch, backdrop.Count, pass.FirstBatch + pass.BatchCount);
        var area = new Vector2(size.Width, size.Height);
        if (kept > 0 && !isNew)
        {
            foreach (ref readonly var batch in list.Batches.Slice(first, kept))
                textures.Touch(batch.State);
            Copy(backdropTarget.Framebuffer, 0, size);
            first += kept;
        }

        Begin(pass, area, isCleared: first == pass.FirstBatch);
        for (var index = first; index < end; index++)
        {
            if (isNew && index == first + kept)
                backdropTarget = Keep(backdropTarget, size);
            Draw(list, list.Batches[index], area, toTexture: false);
        }
        if (isNew && first + kept == end)
            backdropTarget = Keep(backdropTarget, size);
    }

    /// <summary>Copies what the screen shows now into a picture, for the frames to come.</summary>
    private PictureTarget Keep(PictureTarget picture, (int Width, int Height) size)
    {
        if (picture.Size != size)
            picture = CreatePicture(picture, size);
        Copy(0, picture.Framebuffer, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return picture;
    }

    private void Copy(uint from, uint to, (int Width, int Height) size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    private PictureTarget CreatePicture(PictureTarget old, (int Width, int Height) size)
    {
        gl.DeleteFramebuffer(old.Framebuffer);
        gl.DeleteTexture(old.Texture);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return new PictureTarget(texture, framebuffer, size);
    }

    /// <summary>A picture of the screen's size that can be drawn into and copied from.</summary>
    private readonly record struct PictureTarget(uint Texture, uint Framebuffer, (int Width, int Height) Size)
    {
        public long Bytes => 4L * Size.Width * Size.Height;
    }

    private void Draw(DrawList list, in DrawBatch batch, Vector2 targetSize, bool toTexture)
    {
        DrawState state = batch.State;
        if (state.Mask is { } mask)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            textures.Bind(mask.Shape.Texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        var isFinestLevelOnly = TexelScale.IsFinestLevelOnly(list, batch, state.Texture.Size);
        textures.Bind(state.Texture, isFinestLevelOnly);
        var program = ProgramFor(state.Shading, state.Mask is not null, IsUntextured(state));
        program.Use(state, targetSize);
        var isLight = state.Shading == Shading.Light;
        gl.BlendFunc(isLight ? BlendingFactor.DstColor : BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (drawnWays.Add((program, isLight, isFinestLevelOnly, state.Texture.Wrap, toTexture)))
            Tally.NewWaysOfDrawing++;

        gl.DrawElements(
            PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(batch.FirstIndex * sizeof(int)));
    }

    /// <summary>Plain white is the corners' colour alone; the other shadings read neighbours, or change the colour.</summary>
    private static bool IsUntextured(in DrawState state) =>
        state.Shading == Shading.Plain && state.Texture == Texture.White;

    private GlProgram ProgramFor(Shading shading, bool masked, bool untextured)
    {
        if (programs.TryGetValue((shading, masked, untextured), out GlProgram? program))
            return program;

        Tally.ProgramsBuilt++;
        return programs[(shading, masked, untextured)] = new GlProgram(gl, shading, masked, untextured);
    }
}
