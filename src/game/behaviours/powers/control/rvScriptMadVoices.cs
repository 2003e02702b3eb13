using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Drives an enemy to attack the nearest of its own side.</summary>
public sealed class rvScriptMadVoices : ItemScript
{
    private const float PauseAfterRoll = 0.5f;

    /// <summary>Not read at present.</summary>
    public readonly int[] ChancePerLevel = [1, 2, 3];

    public MapObject? EnemyToGoInsane;
    public MapObject? EnemyToReceiveAttack;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (!HasSingleTargetEnemy(caster, itemHolder, gridLocation, out EnemyToGoInsane))
            return false;

        EnemyToReceiveAttack = FindVictim(EnemyToGoInsane, nearTo: EnemyToGoInsane);
        return EnemyToReceiveAttack is not null
            || Refuse(caster, "There should be at least 1 more enemy for this to be effective.");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (EnemyToGoInsane is null || EnemyToReceiveAttack is null)
            return;

        PlayCast(caster);
        Madden(EnemyToGoInsane, EnemyToReceiveAttack);
        EnemyToReceiveAttack = null;
    }

    /// <summary>The madman's ally that stands nearest to a unit.</summary>
    public static MapObject? FindVictim(MapObject madman, MapObject nearTo) => nearTo.MapAreaRef.MapObjects
        .Where(unit => unit != madman && unit.IsOnStage && AreFriends(madman, unit))
        .MinBy(unit => GridCell.DistanceXY(unit.Position, nearTo.Position));

    /// <summary>Sets a unit on its ally, however far it has to walk.</summary>
    public static void Madden(MapObject madman, MapObject victim)
    {
        PlayRollsanity(madman, success: false);
        Pause(PauseAfterRoll);
        madman.Get<rvAI>()?.AttackUnit(victim, ignoreMovementLimit: true);
    }
}
