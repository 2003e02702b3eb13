/*
 * Replaces the object's own scale with a uniform one at start, then raises it every frame, so
 * uneven proportions are lost.
 */
namespace RavenmoorSilverlight;

/// <summary>Grows an object to its full size.</summary>
public sealed class AnimateScaleEffect : Component
{
    public float Speed = 0.5f;
    public float scale = 0.1f;

    protected override void OnStart() => SceneObject.LocalScale = new Vector3(scale);

    protected override void OnFrame()
    {
        Gradually.Raise(ref scale, Speed);
        SceneObject.LocalScale = new Vector3(scale);
    }
}
