/*
 * After the bearer's first attack, picks a random enemy from the four orthogonally adjacent cells,
 * leaving out the defender, and launches one more attack at it.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Follows each attack with a swing at another enemy beside the bearer.</summary>
public sealed class rvScriptArtifactFlail : rvScript
{
    private static readonly GridCell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (!isFirstAttack || attacker.IsDead)
            return;

        var others = Sides.Select(side => attacker.Position + side)
            .Where(cell => cell != defender.Position)
            .Select(cell => FindEnemyInTile(attacker, cell))
            .OfType<MapObject>()
            .Where(enemy => enemy != defender);
        if (Dice.PickOrNone(others) is not { } next)
            return;

        PlayArtifactTriggered(attacker, Require<MagicPower>());
        // Passing false stops the chain: this hook returns at once for an attack that is not the
        // first.
        LaunchAttackOnTile(attacker, next, isFirstAttack: false);
    }
}
