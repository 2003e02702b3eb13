/*
 * Overrides the SealArea hooks so that the seal affects enemies of Caster only, and nobody while
 * Caster is null.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A seal that strips its caster's enemies of their defences. No power draws it at present.</summary>
public sealed class rvScriptSealAreaForshaken() : SealArea(AffectedBySpellId.SealForshaken)
{
    public MapObject? Caster;
    public int HolderLevel;

    public override void Apply(MapObject character)
    {
        PlaySound(OnSpellTriggerSfx);
        base.Apply(character);
    }

    protected override bool Concerns(MapObject character) => Caster is not null && AreEnemies(Caster, character);

    protected override void Count(SpellModifiersForMapObject modifiers, int change)
    {
        // HolderLevel must be the same when a change is added and when it is taken back, or the
        // counters drift. Level 0 moves the first counter, level 1 the first two and level 2 all
        // three.
        modifiers.NoDefencePenaltyRef += change;
        if (HolderLevel > 0)
            modifiers.DisabledMagicResistanceRef += change;
        if (HolderLevel > 1)
            modifiers.ReceivesExtraDamage += change;
    }
}
