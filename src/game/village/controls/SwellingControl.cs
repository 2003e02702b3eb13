namespace RavenmoorSilverlight;

/// <summary>A control whose scale eases towards a target, so that it can swell under the pointer.</summary>
public abstract class SwellingControl : Component
{
    private const float EaseSeconds = 0.2f;

    public float CurrentScaleFactor = 1;
    public float NextScaleFactor = 1;
    public float TimeScaleFactorStarted;

    protected void SwellTo(float scale) => (NextScaleFactor, TimeScaleFactorStarted) = (scale, GameTime.Now);

    protected override void OnFrame()
    {
        CurrentScaleFactor = UITweening.GetValue(
            CurrentScaleFactor, NextScaleFactor, UITransitionTypeId.SineEaseOut, TimeScaleFactorStarted, EaseSeconds);
        SceneObject.LocalScale = new Vector3(CurrentScaleFactor);
    }
}
