namespace RavenmoorSilverlight;

/// <summary>Spears in the floor, which strike once.</summary>
[UIMapObjectScript]
public sealed class rvScriptSpearTrap : rvScript
{
    /// <summary>Stepping on it is safe: it springs only when fired by name.</summary>
    [UIMapObjectScript] public bool IsManualTrigger;

    [UIMapObjectScript] public int TrapDamage = 1;

    /// <summary>The trap threatens this team's enemies.</summary>
    [UIMapObjectScript] public TeamId Team = TeamId.EvilSorcerer;

    public override void Created() => Me.Team = Team;

    public override void OnDetected(MapObject activator, MapObject triggeredObject) =>
        PlayAnimation(Me, MapObjectAnimationId.Detect);

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (Me.IsDisarmed)
            return;

        if (Me.IsHidden)
        {
            Me.IsHidden = false;
            new RevealMapObject(Me.PrefabInstanceRef, delay: 0, instant: true).Queue();
        }

        Me.IsDisarmed = true;
        PlayAnimation(Me, MapObjectAnimationId.Attack);
        Harm(activator, TrapDamage);
        PlayAnimation(Me, MapObjectAnimationId.Disarm);
    }
}
