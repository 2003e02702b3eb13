/*
 * Keeps a running count of the holder's attacks and spends it on extra strikes. Equiped must run
 * first, since the threshold depends on the stored item's level. OnAfterAttack tests the count
 * before raising it, so the attack that fills it only shows the status, and a later first attack
 * calls Unleash.
 */
using System.Diagnostics.CodeAnalysis;
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>Counts its holder's attacks, and after every few lets him strike twice.</summary>
public sealed class rvScriptDoubleAttack : rvScript
{
    private const int ThirdStrikeChance = 5;

    private static readonly int[] AttacksPerLevel = [5, 4, 3];

    public SoundClip? SfxToPlay;
    [AllowNull] public ItemHolder MyItemHolder;
    public int Counter;

    /// <summary>
    /// Zero or below means charged: at level 0 with Counter at 5, 5 - 5 = 0. It turns negative if
    /// attacks go on without a release.
    /// </summary>
    private int AttacksRemaining => AttacksPerLevel[MyItemHolder.Level] - Counter;

    public override void Equiped(ItemHolder itemObject, MapObject character) => MyItemHolder = itemObject;

    public override string GetAfterDescriptionTooltipText() => AttacksRemaining <= 0
        ? "<color=#ffa800ff>Ready to attack</color>"
        : $"<color=#ffa800ff>{AttacksRemaining} attacks remaining</color>";

    public override void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        if (isFirstAttack && AttacksRemaining <= 0 && !attacker.IsDead && !defender.IsDead
            && attacker.SpellModifiers.StunTurnsRemaining <= 0)
            Unleash(attacker, defender);

        Counter++;
        // Tests for exactly zero, so attacks beyond a full count do not show the status again.
        if (AttacksRemaining == 0)
            attacker.ShowStatus(AffectedBySpellId.BarbarianDoubleStrike);
    }

    /// <summary>Not called at present: the skill counts instead of rolling.</summary>
    public int GetChance() => MyItemHolder.ByLevel(1, 2, 3);

    private void Unleash(MapObject attacker, MapObject defender)
    {
        // The extra strikes and the attack that set them off all count towards the next time.
        Counter = -1;
        attacker.HideStatus(AffectedBySpellId.BarbarianDoubleStrike);
        // The count is already spent here, so a target out of reach uses up the charge without an
        // extra strike.
        if (attacker.IsBeside(defender))
            StrikeAgain(attacker, defender);

        if (rvScriptBattleTactics.HasDoubleStrikeBonus(attacker) && !attacker.IsDead && !defender.IsDead
            && attacker.IsBeside(defender) && Dice.Chance(ThirdStrikeChance))
            StrikeAgain(attacker, defender);
    }

    private void StrikeAgain(MapObject attacker, MapObject defender)
    {
        PlaySound(SfxToPlay);
        PlayAnimation(attacker, MapObjectAnimationId.Spell);
        LaunchAttackOnTile(attacker, defender, isFirstAttack: false);
    }
}
