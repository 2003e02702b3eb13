/*
 * Begin strengthens the caster, End takes the same amounts back, and OnAfterAttack adds fear
 * between the two. Both amounts are worked out from PowerLevelAtCast each time, so it must not
 * change while the stance lasts.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A stance of stronger attacks, which with battle tactics also frighten those they are aimed at.</summary>
public sealed class rvScriptFearOfSteel() : Stance("My sword will be the last thing you will ever see...")
{
    private const int FearlessCourage = 10;
    private const float PauseAfterRoll = 0.5f;

    private int ExtraDice => PowerLevelAtCast == 0 ? 1 : 2;

    private int ExtraPower => PowerLevelAtCast == 2 ? 1 : 0;

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (Holder is not { IsActivated: true } || attacker.IsDead || defender.IsDead
            || !rvScriptBattleTactics.HasFearOfSteelBonus(attacker))
            return;

        // Courage 9 can still be frightened, 10 cannot.
        if (defender.Courage >= FearlessCourage)
        {
            ShowText(defender, "IMMUNE!", levels: 2);
            return;
        }

        // No dice are thrown here: the failed roll is only shown, and fear follows for each
        // defender who got this far.
        PlayRollFear(defender, success: false);
        Pause(PauseAfterRoll);
        BecomeAfraid(defender, focusCameraAndPlayAnimation: false, wasCastedDuringMonsterTurn: false);
    }

    protected override void Begin()
    {
        Caster.Attack.Value += ExtraDice;
        Caster.AttackPower += ExtraPower;
    }

    protected override void End()
    {
        Caster.Attack.Value -= ExtraDice;
        Caster.AttackPower -= ExtraPower;
    }
}
