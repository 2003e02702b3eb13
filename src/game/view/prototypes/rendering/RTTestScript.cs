/*
 * Renders through a second, disabled camera that OnFrame drives by hand, then blurs the result
 * back and forth between two textures. TextureRT receives the silhouettes and, after an even
 * number of iterations, the final blur as well, which BlitRenderTextureScript reads as its mask.
 * OnAfterRender draws both textures as small previews.
 */
namespace RavenmoorSilverlight;

/// <summary>Draws its camera's view as silhouettes into a small texture, blurs that, and shows both stages.</summary>
public sealed class RTTestScript : Component, IAfterRender
{
    private const string Intensity = "_Intensity";
    private const int PreviewMargin = 10;
    private const int PreviewShare = 5;

    public RenderTexture? TextureRT;
    public RenderTexture? TextureRT2;
    public Shader? depthShader;
    public Camera? lightPosCam;
    public int stencilZBufferDepth;
    public int _downsampleFactor = 2;
    public int iterations = 2;
    public float blurMinSpread = 0.65f;
    public float blurSpread = 0.25f;
    public float _blurIntensity = 0.3f;
    public RenderTexture? stencilBuffer;

    /// <summary>
    /// Created on first use and shared by all instances, so each value is set again shortly before
    /// it is used.
    /// </summary>
    public static Material BlurMaterial => field ??= new Material(Shader.Blur);

    public static Material CompositeMaterial => field ??= new Material(Shader.Composite);

    public void DownSample4x(RenderTexture source, RenderTexture destination) => Blur(source, destination, 1);

    public void OnAfterRender()
    {
        var size = new Vector2(Screen.Width / PreviewShare, Screen.Height / PreviewShare);
        var corner = new Vector2(PreviewMargin, Screen.Height - PreviewMargin - size.Y);
        // OfType skips textures not yet created. On a 1000 by 500 screen the previews are 200 by
        // 100 and start at x = 10 and x = 220.
        foreach (var texture in new[] { TextureRT, TextureRT2 }.OfType<RenderTexture>())
        {
            Graphics.DrawTexture(texture, corner, corner + size);
            corner.X += size.X + PreviewMargin;
        }
    }

    protected override void OnStart()
    {
        lightPosCam = new SceneObject("LightPosCam (CODE)").Add(new Camera { IsEnabled = false });
        lightPosCam.CopyFrom(Require<Camera>());
        TextureRT = new RenderTexture(Screen.Width / 2, Screen.Height / 2);
        TextureRT2 = new RenderTexture(Screen.Width / 2, Screen.Height / 2);
        depthShader = Shader.Silhouette;
        BlurMaterial.SetFloat(Intensity, _blurIntensity);
    }

    protected override void OnFrame()
    {
        if (lightPosCam is null || TextureRT is not { } source || TextureRT2 is not { } destination)
            return;

        // The copy comes first, so that the background and target set next are not replaced by the
        // main camera's.
        lightPosCam.CopyFrom(Require<Camera>());
        (lightPosCam.Background, lightPosCam.Target) = (Color.Clear, source);
        lightPosCam.Render(depthShader);

        (blurMinSpread, blurSpread, _blurIntensity) = (0.309f, 0.809f, 0.302f);
        BlurMaterial.SetFloat(Intensity, _blurIntensity);
        // Two passes go from TextureRT to TextureRT2 at a spread of 0.309 and back at 1.118. An
        // odd count would leave the last result in TextureRT2.
        for (var i = 0; i < iterations; i++)
        {
            Blur(source, destination, blurMinSpread + i * blurSpread);
            (source, destination) = (destination, source);
        }
    }

    private static void Blur(RenderTexture source, RenderTexture destination, float spread)
    {
        BlurMaterial.SetFloat(Shader.OffsetScale, spread);
        Graphics.Blit(source, destination, BlurMaterial);
    }
}
