namespace RavenmoorSilverlight;

/// <summary>The status of a unit in the dark, which ends when it attacks, casts, dies or leaves the room.</summary>
public sealed class rvScriptStepIntoTheDarkBreak : rvScript
{
    public override void OnBeforeAttack(MapObject attacker, MapObject defender, bool isFirstAttack) => BreakSpell();

    public override void OnAboutToCastSpell(MapObject caster) => BreakSpell();

    public override void OnAfterDeath(MapObject character, MapObject? killer) => BreakSpell();

    public override void OnBeforeChangeRoom() => BreakSpell();

    public void BreakSpell()
    {
        Me.SpellModifiers.IsInvulnerable--;
        Destroy();
    }
}
