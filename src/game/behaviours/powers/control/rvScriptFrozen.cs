/*
 * Casting takes two steps that share EnemiesInRange: CanSpellBeCasted fills the list around the
 * caster and refuses if it stays empty, then OnCastThisSpell works through that same list without
 * searching again. Each unit gets an rvScriptFrozenTimeOut, which later lowers the invulnerability
 * counter raised here.
 */
namespace RavenmoorSilverlight;

/// <summary>Freezes the enemies around the caster until the next turn: they can neither act nor be hurt.</summary>
public sealed class rvScriptFrozen : ItemScript
{
    public readonly List<MapObject> EnemiesInRange = [];
    public int TurnsRemaining;

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Holder = itemHolder;
        EnemiesInRange.Clear();
        var radius = itemHolder.Power.SpellRadiusPerLevel[itemHolder.Level];
        GatherEnemiesInArea(caster, caster.Position, radius, EnemiesInRange);
        return EnemiesInRange.Count > 0 || Refuse(caster, "There are no enemies around me.");
    }

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Caster = caster;
        PlayCast(caster);
        PlaySound(OnSpellTriggerSfx);

        TurnsRemaining = 1;
        foreach (var enemy in EnemiesInRange)
        {
            enemy.Stun(TurnsRemaining);
            enemy.SpellModifiers.IsInvulnerable++;
            enemy.Attach(new rvScriptFrozenTimeOut { Caster = caster, Damage = itemHolder.ByLevel(0, 1, 1) });
        }

        // The event gets its own copy, since the next check clears the shared list.
        new FreezeEnemiesEvent([.. EnemiesInRange]).Queue();
    }
}
