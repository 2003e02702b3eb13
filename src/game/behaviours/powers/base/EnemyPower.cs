using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A power that must be aimed at an enemy.</summary>
public abstract class EnemyPower(string effect = "") : ItemScript(effect)
{
    /// <summary>The target of the cast under way.</summary>
    [AllowNull] public MapObject Enemy;

    protected virtual string NoEnemyLine => "I can only target enemies.";

    public override bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        Enemy = FindEnemyInTile(caster, gridLocation);
        return Enemy is not null || Refuse(caster, NoEnemyLine);
    }

    public sealed override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (Enemy is { IsDead: false })
            CastAtEnemy(caster, itemHolder, gridLocation);
    }

    protected abstract void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell);

    /// <summary>
    /// Hits the enemies on a cell and on the eight around it. A large one is hit once, where it is met first.
    /// </summary>
    protected static void Blast(MapObject caster, GridCell centre, int centreSkulls, int ringSkulls)
    {
        List<(MapObject Victim, int Skulls)> hits = [];
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                var enemy = FindEnemyInTile(caster, centre + new GridCell(dx, dy));
                if (enemy is not null && !hits.Exists(hit => hit.Victim == enemy))
                    hits.Add((enemy, dx == 0 && dy == 0 ? centreSkulls : ringSkulls));
            }
        }

        DealMagic(caster, hits);
    }
}
