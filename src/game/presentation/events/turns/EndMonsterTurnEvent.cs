namespace RavenmoorSilverlight;

/// <summary>Lowers the monsters' banner and brings the HUD back.</summary>
public sealed class EndMonsterTurnEvent : PresentationEvent
{
    public override void Start()
    {
        End();
        Hud.ShowPlayersTurn();
    }
}
