namespace RavenmoorSilverlight;

/// <summary>Raises the monsters' banner and gives the player a moment to see it.</summary>
public sealed class BeginMonsterTurnEvent : PresentationEvent
{
    public float Timer = 0.5f;

    public override void Start() => Hud.ShowMonstersTurn();

    public override void Update()
    {
        if (CountDown(ref Timer))
            End();
    }
}
