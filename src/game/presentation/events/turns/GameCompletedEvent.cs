namespace RavenmoorSilverlight;

/// <summary>Hands over to the ending once the campaign's last quest is won.</summary>
public sealed class GameCompletedEvent : PresentationEvent
{
    private const float Duration = 0.4f;

    public float Timer;

    public override void Start() => Hud.EndGame();

    public override void Update()
    {
        if (CountUp(ref Timer, Duration))
            End();
    }
}
