namespace RavenmoorSilverlight;

/// <summary>A chance that an attack on its holder draws blood from a random enemy.</summary>
public sealed class rvScriptReverseSacrifice : ItemScript
{
    private static readonly int[] ChancePerLevel = [1, 3, 5];

    public override void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack)
    {
        var targets = caster.TargetsInRoom();
        if (targets.Count > 0 && Dice.Chance(ChancePerLevel[Holder.Level]))
            PerformDamage(Dice.Pick<MapObject>(targets));
    }

    public void PerformDamage(MapObject enemy)
    {
        PlayEffect("HandDaggerEffect", enemy.Position);
        PlayEffect("BloodSplatMouth", enemy.Position);
        DealMagic(Caster, enemy, 1);
    }
}
