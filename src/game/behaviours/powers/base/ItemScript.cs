using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// The behaviour of a power, skill, potion or artifact. Each holder has a copy of its own, which keeps its fields for
/// the whole mission.
/// </summary>
/// <param name="effect">The effect that the item shows, if any. It is loaded ahead of its first use.</param>
public abstract class ItemScript(string effect = "") : rvScript
{
    protected const string HealingEffectId = "Healing";

    [AllowNull] public ItemHolder Holder;

    /// <summary>The unit that holds the item.</summary>
    [AllowNull] public MapObject Caster;

    protected string Effect => effect;

    public override void Created()
    {
        if (effect.Length > 0)
            PreloadEffect(effect);
    }

    public override void Equiped(ItemHolder itemObject, MapObject character) =>
        (Holder, Caster) = (itemObject, character);

    /// <summary>
    /// Has the caster say why he won't. Returns false, so that a test reads <c>allowed || Refuse(…)</c>.
    /// </summary>
    protected static bool Refuse(MapObject caster, string line)
    {
        Say(caster, line);
        return false;
    }

    protected static void PlayCast(MapObject caster) => PlayAnimation(caster, MapObjectAnimationId.Spell);

    /// <summary>Deals magical damage as a spell, not as the caster's standard attack.</summary>
    protected static void DealMagic(MapObject? caster, MapObject victim, int skulls) =>
        ReceiveDamage(caster, victim, skulls, DamageType.Magical, isDefaultAttack: false);

    /// <summary>Deals magical damage to several units in one blow. With no victims nothing is shown.</summary>
    protected static void DealMagic(MapObject caster, IReadOnlyList<(MapObject Victim, int Skulls)> hits)
    {
        if (hits.Count == 0)
            return;

        MapObject[] victims = [.. hits.Select(hit => hit.Victim)];
        int[] skulls = [.. hits.Select(hit => hit.Skulls)];
        ReceiveGroupDamage(caster, victims, DamageType.Magical, skulls, allowSaveVsDeath: true);
    }

    /// <summary>Shows the item's effect on all the units at once.</summary>
    protected void PlayEffectOn(IEnumerable<MapObject> units) =>
        new PlayEffectEvent(effect, [.. units.Select(unit => unit.Position)]).Queue();
}
