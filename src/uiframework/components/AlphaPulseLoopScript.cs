namespace UIFramework;

/// <summary>Makes a picture glow, by fading it down and up for ever.</summary>
public sealed class AlphaPulseLoopScript : Component
{
    private const int FadingOut = 0;
    private const int FadingIn = 1;

    public int Phase = FadingOut;
    public float Alpha = 1;
    public float MinAlpha = 0.7f;

    /// <summary>The change of alpha in a second.</summary>
    public float AlphaSpeed = 0.4f;

    public void SetAlpha() => Require<Picture>().Color = Color.White.WithAlpha(Alpha);

    protected override void OnFrame()
    {
        if (Phase is not (FadingOut or FadingIn))
            return;

        var step = GameTime.Delta * AlphaSpeed;
        Alpha = Phase == FadingOut ? MathF.Max(Alpha - step, MinAlpha) : MathF.Min(Alpha + step, 1);
        SetAlpha();
        if (Alpha == (Phase == FadingOut ? MinAlpha : 1))
            Phase = Phase == FadingOut ? FadingIn : FadingOut;
    }
}
