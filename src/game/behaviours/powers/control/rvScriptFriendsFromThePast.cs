namespace RavenmoorSilverlight;

/// <summary>Charms an enemy, who follows the party as one of its heroes for some rooms.</summary>
public sealed class rvScriptFriendsFromThePast : EnemyPower
{
    public SoundClip? Sfx;

    protected override string NoEnemyLine => "I can only target enemies";

    protected override void CastAtEnemy(MapObject caster, ItemHolder holder, GridCell cell)
    {
        PlayCast(caster);
        PlaySound(Sfx);
        Enemy.Attach(new rvScriptFriendsFromThePastBreak
        {
            OldTeam = Enemy.Team,
            PlayerOwned = Enemy.OwnedByPlayer,
            PowerLevel = holder.Level,
            BreakAfterEnterRoomsCount = holder.RollByLevel((1, 2), (3, 5), (6, 9)),
        });

        Enemy.SpellModifiers.IsMindControlled++;
        ChangeSides(Enemy, caster.Team, caster.OwnedByPlayer);
        new UpdateHealthEvent(Enemy.PrefabInstanceRef).Queue();
    }

    /// <summary>Moves a unit to a team, and from its player's heroes to those of another player or of none.</summary>
    public static void ChangeSides(MapObject unit, TeamId team, GamePlayer? player)
    {
        unit.Team = team;
        unit.OwnedByPlayer?.Heroes.Remove(unit);
        unit.OwnedByPlayer = player;
        player?.Heroes.Add(unit);
    }
}
