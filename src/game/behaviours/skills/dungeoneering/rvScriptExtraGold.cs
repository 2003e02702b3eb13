using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Adds to every find of gold that the party makes while its holder lives.</summary>
public sealed class rvScriptExtraGold : ItemScript
{
    /// <summary>The skill of the first living hero who has it.</summary>
    public static rvScriptExtraGold? HasPartyExtraGold() => Session.HeroRefs
        .Where(hero => !hero.IsDead)
        .SelectMany(hero => hero.Items)
        .Select(item => item.Script)
        .OfType<rvScriptExtraGold>()
        .FirstOrDefault();

    public void OnPartyMemberPickedupGold(MapObject activator, int amount)
    {
        var extra = Holder.RollByLevel((2, 3), (3, 6), (4, 8));
        EarnGold(extra, activator);
        ShowText(activator, $"+{extra}", levels: 1);
    }
}
