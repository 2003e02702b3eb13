using Silk.NET.OpenGL;
using Texture = Ravenmoor.Engine.Texture;

namespace Ravenmoor.Desktop;

/// <summary>The device's copies of textures: made on first use, and freed when long unused.</summary>
internal sealed class GlTextures(GL gl, bool isSoftware)
{
    /// <summary>Coarser levels would blend an atlas's neighbours into each other.</summary>
    private const int CoarsestMipLevel = 3;

    /// <summary>Leans towards the finer of two levels: painted detail is worth a trace of shimmer.</summary>
    private const float MipBias = -0.4f;

    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Texture, Resident> residents = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public void Bind(Texture texture, Shading shading)
    {
        Resident resident = Fetch(texture, mipmapped: shading != Shading.DistanceField);
        gl.BindTexture(TextureTarget.Texture2D, resident.Handle);
        if (resident.Wrap == texture.Wrap)
            return;

        resident.Wrap = texture.Wrap;
        int mode = (int)(texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    public uint GetFramebuffer(RenderTexture target) => Fetch(target, mipmapped: false).Framebuffer;

    public void EndFrame()
    {
        if (++frame % FramesKeptUnused != 0)
            return;

        foreach (var (texture, resident) in residents)
        {
            if (frame - resident.LastUsed < FramesKeptUnused)
                continue;
            gl.DeleteTexture(resident.Handle);
            gl.DeleteFramebuffer(resident.Framebuffer);
            residents.Remove(texture);
        }
    }

    private Resident Fetch(Texture texture, bool mipmapped)
    {
        if (!residents.TryGetValue(texture, out Resident? resident))
            residents[texture] = resident = texture is RenderTexture ? CreateTarget(texture) : Upload(texture, mipmapped);
        resident.LastUsed = frame;
        return resident;
    }

    private Resident Upload(Texture texture, bool mipmapped)
    {
        var image = PremultipliedImage.From(texture);
        uint handle = Create();
        int level = 0;
        Store(level, image.Width, image.Height, image.Texels);
        while (mipmapped && level < CoarsestMipLevel && Math.Max(image.Width, image.Height) > 1)
        {
            image = image.Halved();
            Store(++level, image.Width, image.Height, image.Texels);
        }

        // Blending two levels doubles a software rasteriser's work.
        GLEnum filter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(TextureParameterName.TextureMinFilter, (int)(level > 0 ? filter : GLEnum.Linear));
        Set(TextureParameterName.TextureMaxLevel, level);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        return new Resident(handle, 0);
    }

    private Resident CreateTarget(Texture texture)
    {
        uint handle = Create();
        Store(0, texture.Width, texture.Height, new uint[texture.Width * texture.Height]);
        Set(TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);

        uint drawing = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
        return new Resident(handle, framebuffer);
    }

    private uint Create()
    {
        uint handle = gl.GenTexture();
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
    }
}
