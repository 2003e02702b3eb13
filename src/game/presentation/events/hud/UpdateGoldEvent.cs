namespace RavenmoorSilverlight;

/// <summary>Shows the gold and the magic pots earned so far.</summary>
public sealed class UpdateGoldEvent(int newGold, int pots) : PresentationEvent
{
    public readonly int NewGold = newGold;
    public readonly int Pots = pots;

    public override void Start()
    {
        Hud.UpdateGold(NewGold);
        Hud.UpdateMagicPots(Pots, AppData.Session.TotalMagicPotsInMap);
        End();
    }
}
