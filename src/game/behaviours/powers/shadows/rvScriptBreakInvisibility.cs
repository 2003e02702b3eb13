using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>The status of an invisible unit, which reappears when it attacks, casts or leaves the room.</summary>
public sealed class rvScriptBreakInvisibility : rvScript
{
    /// <summary>The turn starts left before the unit reappears anyway, if there is such a limit.</summary>
    public int? MaxTurns;

    [AllowNull] public MapObject InvisHero;
    public bool BreakOnMove;

    /// <summary>Turns a unit invisible, unless it is already.</summary>
    public static void Conceal(MapObject unit, int? maxTurns = null, bool breakOnMove = false)
    {
        if (unit.SpellModifiers.IsInvisible)
            return;

        unit.SpellModifiers.IsInvisible = true;
        PlayAnimation(unit, MapObjectAnimationId.BesomeStealth);
        unit.Attach(new rvScriptBreakInvisibility { InvisHero = unit, MaxTurns = maxTurns, BreakOnMove = breakOnMove });
    }

    public override void OnBeforeAttack(MapObject attacker, MapObject defender, bool isFirstAttack) =>
        BreakInvis(InvisHero);

    public override void OnAboutToCastSpell(MapObject caster) => BreakInvis(InvisHero);

    public override void OnBeforeChangeRoom() => BreakInvis(InvisHero);

    public override void TurnStart(MapObject mapObject)
    {
        if (--MaxTurns <= 0)
            BreakInvis(InvisHero);
    }

    public override void Moved(MapObject character, GridCell newPosition)
    {
        if (BreakOnMove)
            BreakInvis(character);
    }

    public void BreakInvis(MapObject character)
    {
        character.SpellModifiers.IsInvisible = false;
        PlayAnimation(character, MapObjectAnimationId.ExitStealth);
        Destroy();
    }
}
