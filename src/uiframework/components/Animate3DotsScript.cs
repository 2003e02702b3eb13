namespace UIFramework;

/// <summary>
/// Counts up to three dots in a label, again and again. The label is its alone: any longer text is wiped.
/// </summary>
public sealed class Animate3DotsScript : Component
{
    private const float SecondsPerDot = 0.4f;
    private const int MostDots = 3;

    public float Timer;

    protected override void OnFrame()
    {
        Timer -= GameTime.Delta;
        if (Timer > 0)
            return;

        var label = Require<Label>();
        label.Text = label.Text.Length >= MostDots ? "" : label.Text + ".";
        Timer = SecondsPerDot;
    }
}
