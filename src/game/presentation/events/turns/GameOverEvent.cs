/*
 * Picks the screen from the Victory flag on starting, then stays active while Timer counts up to
 * Duration, and only then ends.
 */
namespace RavenmoorSilverlight;

/// <summary>Opens the victory or the defeat screen.</summary>
public sealed class GameOverEvent(bool victory) : PresentationEvent
{
    private const float Duration = 0.4f;

    public readonly bool Victory = victory;
    public float Timer;

    public override void Start()
    {
        if (Victory)
            Hud.ShowVictory();
        else
            Hud.ShowDefeat();
    }

    public override void Update()
    {
        if (CountUp(ref Timer, Duration))
            End();
    }
}
