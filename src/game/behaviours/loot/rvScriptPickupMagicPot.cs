namespace RavenmoorSilverlight;

/// <summary>One of the map's magic pots.</summary>
public sealed class rvScriptPickupMagicPot : Pickup
{
    protected override void Collect(MapObject hero)
    {
        Session.MagicPotsEarned++;
        AppSupportFunctions.UpdateGoldAndPotsUI();
    }
}
