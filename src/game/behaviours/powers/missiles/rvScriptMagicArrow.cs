namespace RavenmoorSilverlight;

/// <summary>An arrow that hits as a spell, so that only a spell shield stops it.</summary>
public sealed class rvScriptMagicArrow : EnemyPower
{
    private const int Skulls = 2;

    [Wired] public SceneObject ArrowPrefab = null!;

    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell)
    {
        new ProjectileEvent(
            caster.PrefabInstanceRef, Enemy.PrefabInstanceRef, ArrowPrefab, DamageResultId.ProjectileSimulationOnly,
            Enemy.Health - Skulls, Skulls, [.. Enemy.LatestSpellStatus], damageAbsorb: 0, deflected: false).Queue();
        DealMagic(caster, Enemy, Skulls);
    }
}
