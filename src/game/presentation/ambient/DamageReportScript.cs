/*
 * Runs a damage number through two phases, told apart by comparing Timer with HoldTime. During the
 * hold the plate grows and fades in; after it, plate and number fade out together until alpha runs
 * out and the object is destroyed.
 */
namespace RavenmoorSilverlight;

/// <summary>A damage number on a plate, which pops up, stays a moment and destroys itself.</summary>
public sealed class DamageReportScript : Component
{
    private const float HoldTime = 1.5f;
    private const float StartScale = 0.9f;
    private const float GrowthRate = 10;
    private const float FadeInSpeed = 7;
    private const float FadeOutSpeed = 5;

    public float Timer;
    public Vector3 FinalScale;

    private float alpha;

    private WorldText Number => SceneObject.Children[0].Require<WorldText>();

    protected override void OnCreated()
    {
        // Must be read before the next line shrinks the object, or it would grow back only to 0.9
        // of its size.
        FinalScale = SceneObject.LocalScale;
        SceneObject.LocalScale *= StartScale;
        Stage.MaterialOf(SceneObject)?.Alpha = 0;
        Number.Color = Number.Color with { A = 0 };
    }

    protected override void OnFrame()
    {
        Timer += GameTime.Delta;
        if (Timer < HoldTime)
        {
            SceneObject.LocalScale = Lerp.Between(SceneObject.LocalScale, FinalScale, GrowthRate * GameTime.Delta);
            Gradually.Raise(ref alpha, FadeInSpeed);
        }
        else if (Gradually.Lower(ref alpha, FadeOutSpeed))
        {
            SceneObject.Destroy();
        }

        Stage.MaterialOf(SceneObject)?.Alpha = alpha;
        // The number is opaque from the first frame, while its plate still fades in.
        Number.Color = Stage.White(Timer < HoldTime ? 1 : alpha);
    }
}
