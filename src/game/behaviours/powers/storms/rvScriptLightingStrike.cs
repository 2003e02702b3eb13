namespace RavenmoorSilverlight;

/// <summary>Lightning on one random enemy for each level, every bolt weaker than the one before.</summary>
public sealed class rvScriptLightingStrike() : CombatPower("LightingStrike")
{
    private static readonly (int Min, int Max)[] DamagePerBolt = [(3, 4), (2, 3), (1, 2)];

    /// <summary>The number of bolts. The higher levels set their own.</summary>
    public int MaxEnemies = 1;

    // Neither is read at present.
    public int MinDamage = 1;
    public int MaxDamage = 3;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayCast(caster);
        MaxEnemies = itemHolder.ByLevel(MaxEnemies, 2, 3);

        var targets = caster.EnemiesInRoom();
        for (var bolt = 0; bolt < MaxEnemies && targets.Count > 0; bolt++)
        {
            var skulls = RollDamage(bolt);
            var victim = Dice.Take(targets);
            PlayEffect(Effect, victim.Position);
            DealMagic(caster, victim, skulls);
        }
    }

    private static int RollDamage(int bolt) =>
        bolt < DamagePerBolt.Length ? Dice.Between(DamagePerBolt[bolt].Min, DamagePerBolt[bolt].Max) : 1;
}
