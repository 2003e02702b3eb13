using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Kills an enemy outright. From the second level on, the caster gains the health that it had left.</summary>
public sealed class rvScriptDarkFate : EnemyPower
{
    public SoundClip? Sfx;

    public static void AttemptKill(MapObject enemy, MapObject caster, bool allowCheat) =>
        KillCharacter(enemy, caster, playDeathAnimation: true, allowCheat);

    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell)
    {
        PlayCast(caster);
        PlaySound(Sfx);
        var stolenHealth = Enemy.Health;
        AttemptKill(Enemy, caster, allowCheat: false);
        if (holder.Level > 0 && stolenHealth > 0 && caster.MissingHealth > 0)
            Heal(caster, stolenHealth);
    }
}
