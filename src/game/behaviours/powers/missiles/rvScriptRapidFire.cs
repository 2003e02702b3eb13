/*
 * Fires two, three or four shots by level, drawing a target anew for each, so one enemy may be hit
 * repeatedly.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A volley of standard attacks on random enemies of the room.</summary>
public sealed class rvScriptRapidFire : ItemScript
{
    private static readonly int[] TotalShotsPerLevel = [2, 3, 4];

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var targets = Caster.TargetsInRoom();
        // Tested before each shot, so the volley ends early once no target is left or the caster
        // has died.
        for (var shot = 0; shot < TotalShotsPerLevel[Holder.Level] && targets.Count > 0 && !Caster.IsDead; shot++)
        {
            var target = Dice.Pick<MapObject>(targets);
            LaunchAttackOnTile(Caster, target, isFirstAttack: true);
            if (target.IsDead)
                targets.Remove(target);
        }
    }
}
