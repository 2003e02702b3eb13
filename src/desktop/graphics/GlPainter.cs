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
        foreach (ref readonly DrawPass pass in list.Passes)
        {
            Vector2 size = pass.Target?.Size ?? new Vector2(width, height);
            Begin(pass, size);
            for (var index = pass.FirstBatch; index < pass.FirstBatch + pass.BatchCount; index++)
            {
                Waited(drawn, null);
                Draw(list, list.Batches[index], size, pass.Target is not null);
                Waited(drawn, index);
            }
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        textures.EndFrame();
    }

    /// <inheritdoc cref="GlTextures.ResidentBytes"/>
    public long TextureBytes => textures.ResidentBytes;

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

    private void Begin(in DrawPass pass, Vector2 size)
    {
        var framebuffer = pass.Target is null ? 0 : textures.GetFramebuffer(pass.Target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (pass.Clear is not { } clear)
            return;

        gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, pass.Target is null ? 1 : clear.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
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
