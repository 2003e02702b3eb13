using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Ravenmoor.Engine.Texture;

namespace Ravenmoor.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL 3.3: one upload a frame, then one call for each batch.</summary>
internal sealed unsafe class GlPainter
{
    private const int ProgramsPerShading = 4, WaysPerProgram = 16;

    private readonly GL gl;
    private readonly GlTextures textures;

    /// <summary>
    /// Each program by its slot. Plain arrays, with no key of a value type: the collections' code for one would be
    /// compiled while the first pictures wait.
    /// </summary>
    private GlProgram?[] programs = new GlProgram?[8 * ProgramsPerShading];

    /// <summary>Each way of drawing used so far: by program slot, then by blending, filter, wrap and target.</summary>
    private bool[] drawnWays = new bool[8 * ProgramsPerShading * WaysPerProgram];

    private readonly StillBackdrop backdrop = new();
    private readonly ChangedAreas changes = new();
    private (uint Texture, uint Framebuffer, (int Width, int Height) Size) backdropTarget;

    /// <summary>The size of the frame last painted on the screen, while the screen still holds it.</summary>
    private (int Width, int Height)? heldFrame;

    /// <summary>What the screen's pass was cleared to in the frame last painted.</summary>
    private Color? heldClear;

    public GlPainter(GL gl)
    {
        this.gl = gl;
        IsSoftware = Marshal.PtrToStringUTF8((nint)gl.GetString(StringName.Renderer))?.Contains("pipe") == true;
        textures = new GlTextures(gl, IsSoftware, Tally);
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
        Fill(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(list.Vertices));
        Fill(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(list.Indices));
        var isScreenTaken = false;
        var holdsFrame = heldFrame == (width, height) && drawn is null && IsOnlyScreenPass(list);
        foreach (ref readonly DrawPass pass in list.Passes)
        {
            var isScreen = !isScreenTaken && pass is { Target: null, Clear: not null };
            isScreenTaken |= isScreen;
            if (isScreen && drawn is null)
                PaintScreen(list, pass, (width, height), holdsFrame);
            else
                PaintPass(list, pass, pass.Target?.Size ?? new Vector2(width, height), drawn);
        }
        if (drawn is not null)
            backdrop.Forget();
        heldFrame = isScreenTaken && drawn is null && IsOnlyScreenPass(list) ? (width, height) : null;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        textures.EndFrame();
    }

    /// <summary>Whether the pictures are drawn by the processor, for which each pixel drawn costs.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// Tells the painter that the screen no longer holds the frame last painted, as after it was swapped for another:
    /// until then, a frame is painted only where it differs from the one before.
    /// </summary>
    public void LoseFrame() => heldFrame = null;

    /// <inheritdoc cref="GlTextures.ResidentBytes"/>
    public long TextureBytes => textures.ResidentBytes + 4L * backdropTarget.Size.Width * backdropTarget.Size.Height;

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

    /// <summary>Through the binding's pointer form: its generic forms would be compiled on the first frame.</summary>
    private void Fill(BufferTargetARB target, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
            gl.BufferData(target, (nuint)bytes.Length, start, BufferUsageARB.StreamDraw);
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

    /// <summary>A pass to the screen after the first would draw over what is held there, which then is not the frame.</summary>
    private static bool IsOnlyScreenPass(DrawList list)
    {
        var count = 0;
        foreach (ref readonly var pass in list.Passes)
            count += pass.Target is null ? 1 : 0;
        return count == 1;
    }

    /// <summary>
    /// Paints the screen's pass: where the screen still holds the frame before, only where this one differs, if little
    /// does; otherwise over the picture of its still first batches.
    /// </summary>
    private void PaintScreen(DrawList list, in DrawPass pass, (int Width, int Height) size, bool holdsFrame)
    {
        var isNew = backdrop.Plan(list, pass, size);
        var isSameClear = heldClear == pass.Clear;
        heldClear = pass.Clear;
        if (holdsFrame && isSameClear && !isNew && backdrop.FindChanges(changes, size))
            PaintChanges(list, pass, size);
        else
            PaintOverBackdrop(list, pass, size, isNew);
    }

    /// <summary>
    /// Draws the pass again within each changed rectangle, each batch that reaches into it, over the frame before.
    /// Drawing clipped gives each pixel just what drawing it whole would.
    /// </summary>
    private void PaintChanges(DrawList list, in DrawPass pass, (int Width, int Height) size)
    {
        foreach (ref readonly var batch in list.Batches.Slice(pass.FirstBatch, pass.BatchCount))
            textures.Touch(batch.State);
        if (changes.Count == 0)
            return;

        var area = new Vector2(size.Width, size.Height);
        Begin(pass, area, isCleared: false);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            gl.Scissor(change.Left, change.Bottom, (uint)(change.Right - change.Left), (uint)(change.Top - change.Bottom));
            Clear(pass.Clear!.Value, isOpaque: true);
            for (var batch = 0; batch < pass.BatchCount; batch++)
            {
                if (backdrop.Reaches(batch, change))
                    Draw(list, list.Batches[pass.FirstBatch + batch], area, toTexture: false);
            }
        }
        gl.Disable(EnableCap.ScissorTest);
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
                KeepBackdrop(size);
            Draw(list, list.Batches[index], area, toTexture: false);
        }
        if (isNew && first + kept == end)
            KeepBackdrop(size);
    }

    /// <summary>Copies what the screen shows now, for the frames to come.</summary>
    private void KeepBackdrop((int Width, int Height) size)
    {
        if (backdropTarget.Size != size)
            CreateBackdropTarget(size);
        Copy(0, backdropTarget.Framebuffer, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Copy(uint from, uint to, (int Width, int Height) size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    private void CreateBackdropTarget((int Width, int Height) size)
    {
        gl.DeleteFramebuffer(backdropTarget.Framebuffer);
        gl.DeleteTexture(backdropTarget.Texture);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        backdropTarget = (texture, framebuffer, size);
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
        var way = program.Slot * WaysPerProgram + (isLight ? 8 : 0) + (isFinestLevelOnly ? 4 : 0)
            + (state.Texture.Wrap == TextureWrap.Repeat ? 2 : 0) + (toTexture ? 1 : 0);
        if (!drawnWays[way])
        {
            drawnWays[way] = true;
            Tally.NewWaysOfDrawing++;
        }

        gl.DrawElements(
            PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(batch.FirstIndex * sizeof(int)));
    }

    /// <summary>Plain white is the corners' colour alone; the other shadings read neighbours, or change the colour.</summary>
    private static bool IsUntextured(in DrawState state) =>
        state.Shading == Shading.Plain && state.Texture == Texture.White;

    private GlProgram ProgramFor(Shading shading, bool masked, bool untextured)
    {
        var slot = (int)shading * ProgramsPerShading + (masked ? 2 : 0) + (untextured ? 1 : 0);
        if (slot >= programs.Length)
        {
            Array.Resize(ref programs, slot + ProgramsPerShading);
            Array.Resize(ref drawnWays, programs.Length * WaysPerProgram);
        }
        if (programs[slot] is { } program)
            return program;

        Tally.ProgramsBuilt++;
        return programs[slot] = new GlProgram(gl, shading, masked, untextured, slot);
    }
}
