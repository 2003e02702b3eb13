namespace RavenmoorSilverlight;

/// <summary>Gold coins, which may be cursed.</summary>
[UIMapObjectScript]
public sealed class rvScriptPickupCoins : Pickup
{
    public int MinAmount = 25;

    /// <summary>One more than the greatest amount.</summary>
    public int MaxAmount = 45;

    [UIMapObjectScript] public bool IsCursed;
    [UIMapObjectScript] public int CursedDamage = 1;
    [UIMapObjectScript] public string CursedMessage = "Its cursed!";

    protected override void Collect(MapObject hero)
    {
        // A dropped pile carries its own amount, but the dice are thrown all the same.
        var rolled = Dice.Next(MinAmount, MaxAmount);
        var amount = Me.Gold > 0 ? Me.Gold : rolled;
        if (amount > 0)
        {
            ShowGold(amount);
            AppSupportFunctions.EarnGold(amount, hero);
            ReportGold(hero, amount);
        }

        if (IsCursed)
        {
            Say(hero, CursedMessage);
            Harm(hero, CursedDamage);
        }
    }
}
