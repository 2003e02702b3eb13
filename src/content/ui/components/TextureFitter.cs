namespace Ravenmoor.Content;

/// <summary>Narrows or flattens a square raw picture, so that its texture keeps its shape.</summary>
internal sealed class TextureFitter : Component
{
    protected override void OnLateFrame()
    {
        if (Require<RawPicture>().Texture is not { } texture)
            return;

        float longest = Math.Max(texture.Width, texture.Height);
        SceneObject.LocalScale = new Vector3(texture.Width / longest, texture.Height / longest, 1);
    }
}
