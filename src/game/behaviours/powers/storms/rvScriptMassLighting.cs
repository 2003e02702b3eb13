/*
 * Fixes the number of bolts once, then draws a victim and a strength of its own for each bolt.
 */
namespace RavenmoorSilverlight;

/// <summary>Weak lightning on two or three random enemies.</summary>
public sealed class rvScriptMassLighting() : CombatPower("LightingStrike")
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayCast(caster);
        var bolts = Dice.Between(2, 3);

        var targets = caster.EnemiesInRoom();
        // The caster is tested before each bolt, so one who dies from what a bolt sets off throws
        // no more.
        for (var bolt = 0; bolt < bolts && targets.Count > 0 && !caster.IsDead; bolt++)
        {
            var victim = Dice.Take(targets);
            var skulls = Dice.Between(1, 2);
            PlayEffect(Effect, victim.Position);
            DealMagic(caster, victim, skulls);
        }
    }
}
