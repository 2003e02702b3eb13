namespace RavenmoorSilverlight;

/// <summary>An axe that falls on whoever sets it off, wherever he stands.</summary>
[UIMapObjectScript]
public sealed class rvScriptFallingAxe : rvScript
{
    [UIMapObjectScript] public int MinDamage = 2;
    [UIMapObjectScript] public int MaxDamage = 3;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        PlayAnimation(Me, MapObjectAnimationId.Attack);
        Harm(activator, Dice.Between(MinDamage, MaxDamage));
        PlayAnimation(Me, MapObjectAnimationId.Defend);
    }
}
