namespace RavenmoorSilverlight;

/// <summary>Covers its camera's picture with a blend of the world, a fog mask and a drifting fog texture.</summary>
public sealed class BlitRenderTextureScript : Component, IAfterRender
{
    private const float DriftPerSecond = 0.1f;

    public RenderSceneToTextureScript? WorldTexture;
    public RTTestScript? FogAlpha;
    [Wired] public Material BlendMaterial = null!;
    public Texture? FogTexture;
    public float Timer;

    // The screen's corners from the top left, in pixels, and the mask's and the fog's coordinates at each.
    public Vector2[] TexCoords = [.. Helpers.UnitSquare];
    public Vector2[] TexCoords2 = [.. Helpers.UnitSquare.Select(corner => corner * 2)];
    public Vector2[] Positions = new Vector2[4];

    public void OnAfterRender()
    {
        Timer += DriftPerSecond * GameTime.Delta;
        FogTexture?.Wrap = TextureWrap.Repeat;
        BlendMaterial.Offset = new Vector2(-Timer);
        BlendMaterial.SetTexture("_FogTexture", FogTexture);
        BlendMaterial.SetTexture("_MainTex", FogAlpha?.TextureRT);
        BlendMaterial.SetTexture("_WorldTexture", WorldTexture?.renderTexture);

        // Laid out from the top left, then turned upright for a screen whose rows count from the bottom.
        Positions = [new(0, Screen.Height), new(0, 0), new(Screen.Width, 0), new(Screen.Width, Screen.Height)];
        for (var corner = 0; corner < Positions.Length; corner++)
            Positions[corner].Y = Screen.Height - Positions[corner].Y;
        Graphics.DrawScreenQuad(BlendMaterial, [.. Positions.Select(corner => corner / Screen.Size)], TexCoords);
    }
}
