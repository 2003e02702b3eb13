namespace Ravenmoor.Engine;

/// <summary>
/// A coloured rim round what the renderer on its object draws. A one-frame colour beats flashing, and flashing beats
/// the constant colour. All of it runs on game time, so it also holds for an object that is shown later.
/// </summary>
public sealed class Outline : Component
{
    public const float DefaultFadeSeconds = 0.25f;
    public const float DefaultFlashFrequency = 0.7f;

    private Color frameColor;
    private int shownFrame = -1;
    private Color flashFrom, flashTo;
    private float flashFrequency;
    private float strengthAtSwitch, switchTime, fadeSeconds;

    /// <summary>Whether the rim is drawn over whatever stands in front of the object.</summary>
    public bool SeeThrough { get; set; }

    public Color ConstantColor { get; set; } = Color.White;

    public bool IsConstant { get; private set; }

    public bool IsFlashing { get; private set; }

    /// <summary>The colour drawn in this frame; transparent when there is no rim.</summary>
    public Color CurrentColor =>
        shownFrame == GameTime.FrameCount ? frameColor
        : IsFlashing ? Lerp.Between(flashFrom, flashTo, FlashWeight)
        : ConstantColor with { A = ConstantColor.A * ConstantStrength };

    private float FlashWeight => 0.5f - 0.5f * MathF.Cos(GameTime.Now * flashFrequency * MathF.Tau);

    private float ConstantStrength
    {
        get
        {
            float change = fadeSeconds > 0 ? MathF.Abs(GameTime.Now - switchTime) / fadeSeconds : 1;
            return Math.Clamp(strengthAtSwitch + (IsConstant ? change : -change), 0, 1);
        }
    }

    public void ShowThisFrame(Color color) => (frameColor, shownFrame) = (color, GameTime.FrameCount);

    /// <param name="frequency">Cycles a second.</param>
    public void StartFlashing(Color from, Color to, float frequency = DefaultFlashFrequency) =>
        (flashFrom, flashTo, flashFrequency, IsFlashing) = (from, to, frequency, true);

    public void StopFlashing() => IsFlashing = false;

    public void ShowConstantly(Color color, float fadeSeconds = DefaultFadeSeconds)
    {
        ConstantColor = color;
        SwitchConstant(true, fadeSeconds);
    }

    public void HideConstantly(float fadeSeconds = DefaultFadeSeconds) => SwitchConstant(false, fadeSeconds);

    private void SwitchConstant(bool on, float seconds) =>
        (strengthAtSwitch, switchTime, fadeSeconds, IsConstant) = (ConstantStrength, GameTime.Now, seconds, on);
}
