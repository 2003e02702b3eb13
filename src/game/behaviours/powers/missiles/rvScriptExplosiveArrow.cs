namespace RavenmoorSilverlight;

/// <summary>An arrow that bursts over its target and the cells around it.</summary>
public sealed class rvScriptExplosiveArrow() : EnemyPower("Explosion")
{
    /// <summary>Not read at present: the caster's own projectile is shown.</summary>
    public SceneObject? ArrowPrefab;

    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell)
    {
        new ProjectileEvent(
            caster.PrefabInstanceRef, Enemy.PrefabInstanceRef, caster.Data.ProjectileAttack,
            DamageResultId.ProjectileSimulationOnly, Enemy.Health, damage: 0, newSpells: null, damageAbsorb: 0,
            deflected: false).Queue();
        PlayEffect(Effect, cell);
        Blast(caster, cell, centreSkulls: 1, ringSkulls: 1);
    }
}
