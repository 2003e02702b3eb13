namespace RavenmoorSilverlight;

/// <summary>A dying monster names a random enemy, on whom a curse falls once the monster is dead.</summary>
public abstract class DeathCurse : DeathRattle
{
    public MapObject? CursedEnemy;

    public sealed override void OnBeforeDeath(MapObject character, MapObject? killer)
    {
        if (Dice.PickOrNone(character.EnemiesInRoom().Where(unit => !unit.SpellModifiers.IsIllusion)) is not { } enemy)
            return;

        CursedEnemy = enemy;
        SayLastWords(character, CurseOn(enemy));
    }

    public sealed override void OnAfterDeath(MapObject character, MapObject? killer)
    {
        if (CursedEnemy is not null)
            Strike(character, CursedEnemy);
    }

    /// <summary>The words of the curse.</summary>
    protected abstract string CurseOn(MapObject victim);

    protected abstract void Strike(MapObject deadMonster, MapObject victim);
}
