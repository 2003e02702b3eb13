/*
 * Runs a shaman's turn: Play may first cast a bolt through CastLightintBolt, then carries on to
 * the default action whether or not the bolt went off.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A shaman who usually hurls a lightning bolt at a random enemy before he attacks.</summary>
public sealed class rvAIShamanMaster : rvAI
{
    private const int BoltChance = 7;
    private const int BoltRange = 6;

    public int TimesCasted;

    public override void Play()
    {
        // The ten-sided die succeeds on 1 to 7, so a cast is tried seven times in ten.
        if (Dice.Chance(BoltChance))
            CastLightintBolt();
        PlayDefaultAction();
    }

    public void CastLightintBolt()
    {
        // The range is tested only after the draw, so a distant pick ends the cast even when
        // another enemy is nearer.
        if (Dice.PickOrNone(Me.EnemiesInRoom()) is not { } enemy
            || !IsInRange(Me.Position, enemy.Position, BoltRange, mustBeAdjacent: false))
            return;

        TimesCasted++;
        PlayAnimation(Me, MapObjectAnimationId.CastSpellWithAttackAnimation);
        var skulls = Dice.Between(1, 2);
        rvScript.PlayEffect("LightingStrike", enemy.Position);
        ReceiveDamage(Me, enemy, skulls, DamageType.Magical, isDefaultAttack: false);
    }
}
