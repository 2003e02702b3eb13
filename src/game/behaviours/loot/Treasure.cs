namespace RavenmoorSilverlight;

/// <summary>Something in the dungeon that yields loot.</summary>
public abstract class Treasure : rvScript
{
    /// <summary>Shows a hero breaking the object open.</summary>
    protected void Smash(MapObject hero)
    {
        Me.IsBroken = true;
        RotateCharacter(hero, Me.Position);
        PlayAnimation(hero, MapObjectAnimationId.Attack);
        PlayAnimation(Me, MapObjectAnimationId.Break);
    }

    protected void ShowGold(int amount) => ShowText(Me, $"+{amount}", levels: 1);

    /// <summary>Lets the party's skills and the finder's behaviours react to gold he has taken.</summary>
    protected static void ReportGold(MapObject finder, int amount)
    {
        rvScriptExtraGold.HasPartyExtraGold()?.OnPartyMemberPickedupGold(finder, amount);
        foreach (var script in finder.Scripts())
            script.OnPickupGold(finder, amount);
    }
}
