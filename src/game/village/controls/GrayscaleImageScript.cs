/*
 * Swaps the material of the object's graphic between a grey one and none.
 */
namespace RavenmoorSilverlight;

/// <summary>Greys out the picture on its object.</summary>
public sealed class GrayscaleImageScript : Component
{
    public Shader MyGrayscaleShader = Shader.InterfaceGrey;

    /// <summary>
    /// Made once, on first use, so MyGrayscaleShader must be set before; the sprite's texture wins
    /// over the raw picture's.
    /// </summary>
    public Material MyGrayscaleMaterial =>
        field ??= new Material(MyGrayscaleShader, Get<Picture>()?.Sprite?.Texture ?? Get<RawPicture>()?.Texture);

    public void SetGrayscale() => SceneObject.SetMaterial(MyGrayscaleMaterial);

    public void SetNormal() => SceneObject.SetMaterial(null);

    public void SetAvailable(bool isAvailable) => SceneObject.SetMaterial(isAvailable ? null : MyGrayscaleMaterial);
}
