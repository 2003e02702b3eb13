namespace RavenmoorSilverlight;

/// <summary>A valuable for the bag, to be sold in the village.</summary>
[UIMapObjectScript]
public sealed class rvScriptPickUpInventoryItem : Pickup
{
    [UIMapObjectScript("OnPickup")] public MassTrigger[] OnPickup = [new()];
    public int SellCostMin = 60;
    public int SellCostMax = 100;

    /// <summary>What the merchant pays for it; he goes by nothing else.</summary>
    public int Price = 200;

    public bool CanBeSold = true;

    protected override void Collect(MapObject hero)
    {
        PutInBag(Me.View.Id);
        FireAll(OnPickup, hero);
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class MassTrigger : TriggerLink;
}
