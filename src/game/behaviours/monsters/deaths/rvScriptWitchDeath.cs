/*
 * DeathCurse picks the victim and the moment; this class supplies the words and one point of
 * magical damage.
 */
namespace RavenmoorSilverlight;

/// <summary>The witch's dying curse, which wounds.</summary>
public sealed class rvScriptWitchDeath : DeathCurse
{
    protected override string CurseOn(MapObject victim) => $"I curse you, {victim.DisplayName}!";

    protected override void Strike(MapObject deadMonster, MapObject victim) =>
        AppSupportFunctions.ReceiveDamage(deadMonster, victim, 1, DamageType.Magical, isDefaultAttack: false);
}
