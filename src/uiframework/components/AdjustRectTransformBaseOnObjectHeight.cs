/*
 * Measures Target's natural size each frame, resizes Target to that height and writes it plus
 * Padding into the active UITransformation state. OnStart takes the first measurement, against
 * which OnFrame detects later changes. Without a UITransformation, OnFrame returns before
 * measuring.
 */
namespace UIFramework;

/// <summary>Keeps a control as high as its content's natural height, plus a padding.</summary>
public sealed class AdjustRectTransformBaseOnObjectHeight : Component
{
    [Wired] public LayoutRect Target = null!;
    public float Padding;
    public Vector2 CurentBestSize;

    // Recorded when the height changes, although the control follows without easing.
    public float InterpolatedHeight;
    public float TimeInterpolationBegan;
    public bool IsInterpolating;
    public float InterpolateFrom;
    public float InterpolateTo;

    protected override void OnStart()
    {
        CurentBestSize = FitTarget();
        Get<UITransformation>()?.GetActiveState().Height.Value = CurentBestSize.Y;
    }

    protected override void OnFrame()
    {
        if (Get<UITransformation>()?.GetActiveState().Height is not { } height)
            return;

        var natural = FitTarget();
        if (natural.Y != CurentBestSize.Y)
        {
            (CurentBestSize, TimeInterpolationBegan, IsInterpolating) = (natural, GameTime.Now, true);
            (InterpolatedHeight, InterpolateFrom, InterpolateTo) = (height.Value, height.Value, natural.Y + Padding);
        }

        // Written every frame, not just on a change, so a newly entered state gets the height too:
        // natural 40 with Padding 8 gives 48.
        height.Value = natural.Y + Padding;
    }

    private Vector2 FitTarget()
    {
        var natural = UIHelpers.GetNativeSize(Target);
        // Replaces the height alone; the width offset stays as it was.
        Target.SizeOffset = Target.SizeOffset with { Y = natural.Y };
        return natural;
    }
}
