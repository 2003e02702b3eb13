using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>One fire of a wall. It burns the enemies who walk into it, and goes out when the fight is over.</summary>
public sealed class rvScriptFirewallBurn : rvScript
{
    /// <summary>Never counted down.</summary>
    public int TurnsRemaing = 1;

    public MapObject? Caster;
    public int SpellLevel;

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (!Me.IsHidden && AreEnemies(Me, character))
            ReceiveDamage(null, character, 1, DamageType.Magical, isDefaultAttack: false);
    }

    public override void TurnStart(MapObject mapObject)
    {
        if (!Me.IsHidden && SpellLevel >= 2 && Caster is not null && Caster.MapAreaRef == Me.MapAreaRef
            && FindEnemyInTile(Caster, Me.Position) is { } enemy)
            ReceiveDamage(Caster, enemy, 1, DamageType.Magical, isDefaultAttack: false);
    }

    public override void OnEndOfCombat(MapObject mapObject)
    {
        if (Me.IsHidden)
            return;

        Me.IsHidden = true;
        PlayAnimation(Me, MapObjectAnimationId.Hide);
    }
}
