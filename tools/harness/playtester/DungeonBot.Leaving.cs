namespace Ravenmoor.Harness.Playtester;

// When to stop exploring an adventure: its rooms go on and on, and the only win is to walk out alive. A player
// explores while the party is strong, and heads for a way out that he has seen once it is worn down or has seen enough.
public sealed partial class DungeonBot
{
    /// <summary>At or below this share of the party's whole life it is worn down.</summary>
    private const float WornDown = 0.6f;

    /// <summary>Healing potions left in the party's bags at or below which it turns back.</summary>
    private const int FewestPotions = 1;

    /// <summary>Rooms seen after which the party has had its share of an adventure and takes the way out.</summary>
    private const int EnoughRooms = 8;

    /// <summary>The reason last given in the trace for heading out.</summary>
    private string? leavingBecause;

    private static bool IsAdventure => LoadingGameScript.GameMode == GameTypeToPlayId.Adventure;

    /// <summary>Whether the party, in an adventure, has seen a way out and had enough: it then walks there.</summary>
    private bool IsLeaving => IsAdventure && KnownWaysOut().Any() && WhyLeave() is { } why && Says(why);

    /// <summary>Why a party would leave now, if it would: it is hurt, short of potions, or has seen enough.</summary>
    private string? WhyLeave()
    {
        var party = dungeon.Heroes.Where(hero => !hero.IsExitedDungeon).ToList();
        if (party.Exists(hero => hero.IsDead))
            return "a hero has fallen";
        if (party.Sum(hero => hero.Health) <= party.Sum(hero => hero.MaxHealth.Value) * WornDown)
            return "the party is hurt";
        if (PotionsLeft(party) <= FewestPotions)
            return "the party is short of potions";
        return Session.Map.Areas.Count(area => area.TimesVisited > 0) >= EnoughRooms ? "the party has seen enough" : null;
    }

    private static int PotionsLeft(IEnumerable<MapObject> party) => party.Sum(hero => hero.Items.Count(item =>
        item is { Power.Type: SpecialPowerTypeId.Potion, IsConsumed: false } && item.Script is rvScriptHealingPotion or rvScriptSuperiorPotion));

    /// <summary>Notes the reason in the trace once, when it first holds.</summary>
    private bool Says(string why)
    {
        if (leavingBecause != why)
            trace?.WriteLine($"  leaving: {why}");
        leavingBecause = why;
        return true;
    }

    /// <summary>Ways out that the party has seen: in a room it has been in, and in plain sight.</summary>
    private IEnumerable<MapObject> KnownWaysOut() => Session.Map.Areas.Where(area => area.TimesVisited > 0)
        .SelectMany(area => area.MapObjects.Where(IsWayOut));

    /// <summary>The way out of this room, or the first exit on the way back to the nearest seen one, by rooms seen.</summary>
    private MapObject? WayBackOut(MapObject hero) =>
        hero.MapAreaRef.MapObjects.Find(IsWayOut)
        ?? RouteTo(hero.MapAreaRef, area => area.TimesVisited > 0 && HasStairs(area), area => area.TimesVisited > 0);
}
