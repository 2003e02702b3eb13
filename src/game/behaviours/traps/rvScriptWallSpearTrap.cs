using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A row of spears in a wall, which hits the enemies on its line each time it is fired.</summary>
[UIMapObjectScript]
public sealed class rvScriptWallSpearTrap : rvScript
{
    /// <summary>The length of the line, which starts on the trap's own cell.</summary>
    public int Spears = 1;

    [UIMapObjectScript] public int MinDamage = 1;
    [UIMapObjectScript] public int MaxDamage = 2;
    [UIMapObjectScript] public TeamId Team = TeamId.EvilSorcerer;

    public override void Created() => Me.Team = Team;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        PlayAnimation(Me, MapObjectAnimationId.Attack);
        MapObject[] victims = [.. Line().Select(cell => FindEnemyInTile(Me, cell)).OfType<MapObject>()];
        int[] damage = [.. victims.Select(_ => Dice.Between(MinDamage, MaxDamage))];
        if (victims.Length > 0)
            ReceiveGroupDamage(Me, victims, DamageType.Chaos, damage, allowSaveVsDeath: true);
        PlayAnimation(Me, MapObjectAnimationId.Close);
    }

    private IEnumerable<GridCell> Line()
    {
        for (var i = 0; i < Spears; i++)
            yield return Me.Position + (Me.IsVertical ? new GridCell(0, i, 0) : new GridCell(i, 0, 0));
    }
}
