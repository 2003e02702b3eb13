namespace RavenmoorSilverlight;

/// <summary>Makes the camera beside it draw into a texture the size of the screen.</summary>
public sealed class RenderSceneToTextureScript : Component
{
    public RenderTexture? renderTexture;

    protected override void OnStart() =>
        Require<Camera>().Target = renderTexture = new RenderTexture(Screen.Width, Screen.Height);
}
