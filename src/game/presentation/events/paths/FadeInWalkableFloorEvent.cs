/*
 * Makes the piece transparent in Start, waits out the delay, then raises its alpha to 0.8 while
 * Timer goes up to Length.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades in one piece of the walkable area's outline, after a delay.</summary>
public sealed class FadeInWalkableFloorEvent(SceneObject indicator, float delay) : PresentationEvent
{
    private const float FullAlpha = 0.8f;

    public readonly SceneObject Indicator = indicator;
    public float Length = 0.2f;
    public float Timer;
    public float Delay = delay;

    public override void Start() => Tint(0);

    public override void Update()
    {
        if (!CountDown(ref Delay))
            return;

        if (Gradually.Raise(ref Timer, 1, Length))
            End();
        // At Timer 0.1 of 0.2 the alpha is 0.4. Also runs on the update that ends the event, so
        // the last step is drawn.
        Tint(FullAlpha * Timer / Length);
    }

    private void Tint(float alpha)
    {
        foreach (var side in Indicator.Children)
            Stage.MaterialOf(side)?.Color = Stage.White(alpha);
    }
}
