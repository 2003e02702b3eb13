/*
 * Queues an arrow's flight towards the victim, then settles at once whether it is blocked or does
 * its damage.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The arrow that a trapped door, chest, barrel or hiding place shoots at whoever disturbs it.</summary>
public static class ArrowTrap
{
    private const int FlightLength = 5;

    public static void Shoot(
        MapObject victim, SceneObject projectile, int damage, bool canBeBlocked = true, bool alongY = false)
    {
        // The arrow starts five cells away: for a victim at (7, 3, 0) that is (2, 3, 0), or (7, 8,
        // 0) with alongY.
        var (origin, direction) = alongY
            ? (new GridCell(0, FlightLength, 0), WorldObjectFacingOrientationId.BottomRight)
            : (new GridCell(-FlightLength, 0, 0), WorldObjectFacingOrientationId.TopRight);
        new ProjectileAnimationEvent(victim.Position + origin, victim.Position, projectile, direction).Queue();

        // When blocking is not allowed, no defence is rolled. A block prevents all the damage.
        if (canBeBlocked && (RollDefence(victim) || victim.SpellModifiers.IsBlockingPhysicalProjectilesRefCounter > 0))
            rvScript.PlayAnimation(victim, MapObjectAnimationId.Defend);
        else
            rvScript.Harm(victim, damage);
    }
}
