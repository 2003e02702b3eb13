namespace RavenmoorSilverlight;

/// <summary>A seal that doubles anybody's damage, under the forsaken icon. No power draws it at present.</summary>
public sealed class rvScriptSealAreaProtection() : SealArea(AffectedBySpellId.SealForshaken)
{
    protected override bool Concerns(MapObject character) => true;

    protected override void Count(SpellModifiersForMapObject modifiers, int change) =>
        modifiers.DoubleDamageBonusRef += change;
}
