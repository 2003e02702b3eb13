using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A stance in which each attack opens a duel: the two trade blows for as long as both can.</summary>
public sealed class MantoManCombat() : Stance("To the death!")
{
    private static readonly int[] MaxRounds = [1, 100, 100];

    /// <summary>The attack dice won in this room's duels.</summary>
    public int BonusAttack;

    // The blows of a duel are first attacks, and must not open another.
    private bool isDuelling;

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (!isFirstAttack || isDuelling)
            return;

        isDuelling = true;
        Duel(attacker, defender);
        isDuelling = false;

        if (PowerLevelAtCast == 2 && defender.IsDead)
        {
            BonusAttack++;
            attacker.Attack.Value++;
            Say(attacker, "Victory is mine!");
        }
    }

    protected override void End()
    {
        Caster.Attack.Value -= BonusAttack;
        BonusAttack = 0;
    }

    private void Duel(MapObject hero, MapObject foe)
    {
        for (var round = 0; round < MaxRounds[PowerLevelAtCast]; round++)
        {
            if (!TryStrike(foe, hero) || !TryStrike(hero, foe))
                return;
        }
    }

    private static bool TryStrike(MapObject striker, MapObject target)
    {
        if (!IsAbleToAttack(striker) || !IsAbleToAttack(target) || !IsInAttackDistance(striker, target))
            return false;

        LaunchAttackOnTile(striker, target, isFirstAttack: true);
        return true;
    }
}
