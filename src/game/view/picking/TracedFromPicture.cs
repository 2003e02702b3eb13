namespace RavenmoorSilverlight;

/// <summary>
/// Marks a collider traced from a picture of the whole object rather than from the part that the look draws, so that
/// the texture coordinates of its hits belong to that picture.
/// </summary>
public sealed class TracedFromPicture : Component
{
    public Texture? Texture;
}
