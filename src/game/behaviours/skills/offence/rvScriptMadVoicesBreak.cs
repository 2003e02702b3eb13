namespace RavenmoorSilverlight;

/// <summary>May drive an enemy that survives its holder's attack to turn on its own side.</summary>
public sealed class rvScriptMadVoicesBreak : rvScript
{
    private static readonly int[] ChancePerLevel = [2, 4, 6];

    /// <summary>Set by the template; the holder's level does not count.</summary>
    public int Level;

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (!defender.IsDead && Dice.Chance(ChancePerLevel[Level])
            && rvScriptMadVoices.FindVictim(defender, nearTo: attacker) is { } victim)
            rvScriptMadVoices.Madden(defender, victim);
    }
}
