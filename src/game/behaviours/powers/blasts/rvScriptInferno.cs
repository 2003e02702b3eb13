namespace RavenmoorSilverlight;

/// <summary>A pillar of fire on one enemy, which scorches the cells around it at half strength.</summary>
public sealed class rvScriptInferno() : EnemyPower("Inferno")
{
    /// <summary>Not read at present.</summary>
    public readonly List<MapObject> Tornadoes = [];

    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell)
    {
        PlayCast(caster);
        PlayEffect(Effect, cell);
        Blast(caster, cell, centreSkulls: holder.ByLevel(2, 4, 6), ringSkulls: holder.ByLevel(1, 2, 3));
    }
}
