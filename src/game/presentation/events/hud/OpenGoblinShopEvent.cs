namespace RavenmoorSilverlight;

/// <summary>Opens the goblin merchant's shop.</summary>
public sealed class OpenGoblinShopEvent : PresentationEvent
{
    public override void Start()
    {
        Hud.ShowGoblinShop();
        End();
    }
}
