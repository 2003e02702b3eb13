using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Shows each attack leaping on to an enemy beside its target. The leap deals no damage.</summary>
public sealed class rvScriptChainedLighting : ItemScript
{
    private const float FlightSpeed = 8;

    private static readonly GridCell[] Sides = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (!isFirstAttack)
            return;

        var neighbours = Sides.Select(side => FindEnemyInTile(attacker, defender.Position + side))
            .OfType<MapObject>().ToList();
        if (neighbours.Count == 0)
            return;

        // Only a picture, so it must not draw on the game's dice.
        var next = Chance.Pick(neighbours);
        new ProjectileOnlyEvent(
            defender.Position, next.PrefabInstanceRef, attacker.Data.ProjectileAttack, FlightSpeed,
            useActiveDirectionRotation: false).Queue();
    }
}
