/*
 * Carries an attack from its script hooks down to lost health, events and death.
 * LaunchAttackOnTile only raises hooks, while ReceiveDamage does the rule work by taking a Hit
 * through Resolve, Apply and Conclude. Resolve settles a result and a raw damage, Apply limits the
 * damage and writes the health, and Conclude queues the events, raises the hurt hooks and handles
 * death. The health has therefore already changed when those hooks run. Defence rolls are drawn on
 * the way, so reordering the tests changes later rolls too.
 */
namespace RavenmoorSilverlight;

// Launching an attack, and turning one hit into an outcome.
public static partial class AppSupportFunctions
{
    /// <summary>Raises the five attack hooks. The default attack deals the damage from one of them.</summary>
    public static void LaunchAttackOnTile(MapObject attacker, MapObject defender, bool isFirstAttack)
    {
        var attackerScripts = attacker.Scripts();
        var defenderScripts = defender.Scripts();

        // The defender's hooks enclose the attacker's three. Each round finishes for all scripts
        // before the next begins, so no OnAttack runs before another script's OnBeforeAttack.
        foreach (var script in defenderScripts)
            script.OnBeforeAttacked(defender, attacker, isFirstAttack);
        foreach (var script in attackerScripts)
            script.OnBeforeAttack(attacker, defender, isFirstAttack);
        foreach (var script in attackerScripts)
            script.OnAttack(attacker, defender, isFirstAttack);
        foreach (var script in attackerScripts)
            script.OnAfterAttack(attacker, defender, isFirstAttack);
        foreach (var script in defenderScripts)
            script.OnAfterAttacked(defender, attacker, isFirstAttack);
    }

    /// <summary>
    /// Resolves one hit of so many skulls. A trap or the map has no attacker, and a hit that is not lethal leaves its
    /// victim alive at no health. The result is <see cref="DamageResultId.Killed"/> even if death is then cheated.
    /// </summary>
    public static DamageResultId ReceiveDamage(
        MapObject? attacker, MapObject defender, int skulls, DamageType damageType, bool isDefaultAttack,
        bool isLethal = true, delegateBeforeApplyReceiveDamage? resultFunction = null,
        bool ovveridePresentationEvents = false)
    {
        // Both early returns come before any draw, event or hook, and resultFunction is not called
        // for them.
        if (defender.SpellModifiers.IsInvulnerable > 0)
            return DamageResultId.Unknown;
        if (defender.IsDead)
        {
            Log.Info("attempting to damage a dead unit!!");
            return DamageResultId.Unknown;
        }

        var hit = new Hit(attacker, defender, damageType, isDefaultAttack);
        // The order is fixed: lethal damage is read from the old health, Apply replaces that
        // health, and Conclude reports the new one.
        hit.Resolve(skulls);
        hit.Apply(isLethal);
        // Receives the damage after the cap, or 0 if the hit did not land. The health is already
        // written, but no event of this hit is queued yet and death is not yet handled.
        resultFunction?.Invoke(hit.Damage, hit.Result);
        hit.Conclude();
        return hit.Result;
    }

    /// <summary>Spends a spell-shield charge on a magical hit, if the unit has one and may resist.</summary>
    private static bool ResistWithSpellShield(MapObject defender)
    {
        if (defender.SpellModifiers is not { BlockMagicCharges: > 0, DisabledMagicResistanceRef: <= 0 })
            return false;

        defender.SpellModifiers.BlockMagicCharges--;
        // Happens while the hit is resolved, so the status list copied into the attack event later
        // no longer holds this entry.
        defender.LatestSpellStatus.Remove(AffectedBySpellId.SpellShield);
        return true;
    }

    /// <summary>
    /// A cap of 0 or less means no cap. With a cap of 3, a damage of 5 becomes 3 and a damage of 2
    /// stays.
    /// </summary>
    internal static int CapDamage(MapObject defender, int damage) =>
        defender.SpellModifiers.MaxDamageFromAttacks is > 0 and var cap ? Math.Min(damage, cap) : damage;

    /// <summary>One hit on its way from a number of skulls to its events and hooks.</summary>
    private ref struct Hit(MapObject? attacker, MapObject defender, DamageType damageType, bool isDefaultAttack)
    {
        /// <summary>
        /// Null without an attacker, so a trap's hit counts as neither melee nor ranged.
        /// </summary>
        private readonly AttackType? attackType = attacker?.AttackType;
        private readonly SpellModifiersForMapObject defences = defender.SpellModifiers;
        private int absorbed;
        /// <summary>
        /// Kept apart from Result, because a manual dodge outranks evasion there while the defender
        /// still steps back.
        /// </summary>
        private bool isEvaded;

        public int Damage { get; private set; }

        public DamageResultId Result { get; private set; }

        private readonly bool IsWardedOff => Result is DamageResultId.Blocked or DamageResultId.Resisted;

        private readonly bool HasLanded => Result is DamageResultId.Damaged or DamageResultId.Killed;

        private readonly bool IsShot => isDefaultAttack && attackType == AttackType.Ranged;

        public void Resolve(int skulls)
        {
            // Doubling covers the skulls alone, and the bonus is added afterwards. With 3 skulls,
            // doubling and a bonus of 2, hitValue is 6 and Damage is 8; a divine shield is charged
            // the 6.
            var hitValue = attacker is { SpellModifiers.DoubleDamageBonusRef: > 0 } ? skulls * 2 : skulls;
            Damage = hitValue;
            // Looks at the defender's own damage type, not at that of the hit.
            if (attacker is not null && defender.DamageType == DamageType.Magical)
                Damage += attacker.SpellModifiers.BonusAttack_VS_MagicDamageCreatures;

            // The scripts are asked last, so TestEvasion runs only for a default melee attack on a
            // defender with room to step back.
            isEvaded = isDefaultAttack && attackType == AttackType.Melee && HasEmptySquareToEvade(defender)
                && defender.Scripts().Any(script => script.TestEvasion());

            // Asked even if the hit is already evaded. The chain ranks the results, so a dodged,
            // evaded or empty hit neither drains the divine shield nor draws a defence roll.
            if (defender.Scripts().Any(script => script.TestManualDodge()))
                Result = DamageResultId.ManualDodge;
            else if (isEvaded)
                Result = DamageResultId.Evasion;
            else if (Damage == 0)
                Result = DamageResultId.Missed;
            else
                Result = defences.AbsorbDivineShield > 0 ? Absorb(hitValue) : Defend();
        }

        public void Apply(bool isLethal)
        {
            // The cap comes last and so limits lethal damage as well: with 9 health and a cap of
            // 4, the defender keeps 5. The lower bound stops a negative damage from healing.
            Damage = HasLanded ? Math.Max(CapDamage(defender, Damage), 0) : 0;
            defender.Health = Math.Max(defender.Health - Damage, 0);
            // Tests the health that is left, not the damage, so a unit that a non-lethal hit left
            // at 0 is killed by the next lethal hit that lands, whatever its damage.
            if (HasLanded && isLethal && defender.Health == 0)
                Result = DamageResultId.Killed;
        }

        public readonly void Conclude()
        {
            // An attack event needs a striker, so even a default attack is shown as a plain effect
            // when there is none.
            if (isDefaultAttack && attacker is not null)
                PresentAttack(attacker);
            else
                PresentEffect();

            // Scripts hear of the wound before KillCharacter runs, also when it is fatal.
            if (HasLanded)
                RaiseHurt();

            // The used-up shield is removed only here, after the absorption has been presented.
            if (Result == DamageResultId.Killed)
                KillCharacter(defender, attacker, playDeathAnimation: true, allowSaveVsDeath: true);
            else if (Result == DamageResultId.Abosrbed && defences.AbsorbDivineShield < 1)
                rvScriptDivineShield.Remove(defender, false);
        }

        // The shield takes the hit whole, however little of it is left.
        private DamageResultId Absorb(int hitValue)
        {
            // May fall below zero: a shield of 2 against a hit of 5 ends at -3, the defender loses
            // no health and Conclude removes the shield.
            defences.AbsorbDivineShield -= hitValue;
            absorbed = hitValue;
            return DamageResultId.Abosrbed;
        }

        private DamageResultId Defend()
        {
            // A physical hit that is not blocked leaves the switch as plain damage. A lethal one
            // takes all the present health without any defence roll.
            switch (damageType)
            {
                case DamageType.Physical when BlocksPhysicalHit():
                    return DamageResultId.Blocked;
                case DamageType.Magical:
                    return DefendAgainstMagic();
                case DamageType.Lethal:
                    Damage = defender.Health;
                    break;
            }

            return DamageResultId.Damaged;
        }

        private readonly bool BlocksPhysicalHit()
        {
            // Returns before the roll, so a spell's physical hit, a stunned defender or one under
            // the penalty draws no die.
            if (!isDefaultAttack || defences.NoDefencePenaltyRef > 0 || defences.StunTurnsRemaining > 0)
                return false;

            var blocksShots = defences.IsBlockingProjectilesRefCounter > 0
                || defences.IsBlockingPhysicalProjectilesRefCounter > 0;
            // The roll stands last, so a block that is already certain takes no draw from the
            // session's generator.
            return (IsShot && blocksShots) || defences.IsBlockingAllNonMagicalAttacks > 0 || RollDefence(defender);
        }

        private DamageResultId DefendAgainstMagic()
        {
            // Added after Resolve has tested for zero, so a spell whose damage was 0 there stays a
            // miss whatever this bonus is.
            if (attacker is not null && !isDefaultAttack)
                Damage += attacker.SpellModifiers.ExtraSpellDamageFromAbilities;

            // Tested ahead of the spell shield, so a blocked shot spends no charge. The counter
            // for physical projectiles plays no part against magic.
            if (IsShot && defences is { IsBlockingProjectilesRefCounter: > 0, DisabledMagicResistanceRef: <= 0 })
                return DamageResultId.Blocked;
            return ResistWithSpellShield(defender) ? DamageResultId.Resisted : DamageResultId.Damaged;
        }

        private readonly void PresentAttack(MapObject striker)
        {
            // Built first to keep this moment's values, queued last so that a step back or a dodge plays before it.
            var attack = CreateAttackEvent(striker);
            if (isEvaded)
                EvadeStepBack(defender);
            if (Result == DamageResultId.ManualDodge)
            {
                foreach (var script in defender.Scripts())
                    script.OnPlayManualDodge();
            }

            attack.Queue();
            // Raised once the attack is queued, so events that these scripts queue come after it.
            if (IsWardedOff)
            {
                foreach (var script in defender.Scripts())
                    script.OnAfterBlockedAttack(defender, striker, attackType, damageType, true);
            }
        }

        private readonly PresentationEvent CreateAttackEvent(MapObject striker)
        {
            var (from, to) = (striker.PrefabInstanceRef, defender.PrefabInstanceRef);
            // A ranged attacker whose scene object names no projectile falls back to the ordinary
            // attack event.
            if (!IsShot || from.Get<MapObjectDataScript>()?.ProjectileAttack is not { } projectile)
            {
                return new AttackCharacterEvent(
                    from, to, Result, defender.Health, Damage, [.. defender.LatestSpellStatus], absorbed);
            }

            // Scripts are asked about a deflection only when the shot was blocked or resisted.
            var isDeflected = IsWardedOff && AskWhetherDeflected(striker);
            return new ProjectileEvent(
                from, to, projectile, Result, defender.Health, Damage, [.. defender.LatestSpellStatus], absorbed,
                isDeflected);
        }

        // Every script is asked, not only up to the first yes.
        private readonly bool AskWhetherDeflected(MapObject striker)
        {
            var isDeflected = false;
            foreach (var script in defender.Scripts())
                isDeflected |= script.IsProjectileDeflected(defender, striker, attackType, damageType, true);
            return isDeflected;
        }

        private readonly void PresentEffect()
        {
            // Results without a branch here, such as a miss or a block, show nothing, and neither
            // does a landed hit that was reduced to 0.
            if (HasLanded && Damage > 0)
            {
                ShowOverheadText(defender, $"{Damage}", TextEffectTemplateId.DamageReport);
                new HurtCharacterEvent(defender.PrefabInstanceRef, defender.Health, Damage).Queue();
            }
            else if (Result == DamageResultId.Resisted)
            {
                new PlayEffectEvent("SpellBlockEffect", defender.Position, defender.PrefabInstanceRef).Queue();
                defender.CreatePresentationEventForSpellStatus();
            }
            else if (Result == DamageResultId.Abosrbed)
            {
                rvScript.PlayAnimation(defender, MapObjectAnimationId.Idle, false);
                rvScript.PlaySound(InputScript.Singleton.GameUI.MagicShieldAbsorbSfx);
                ShowOverheadText(defender, $"Absorb({absorbed})!", TextEffectTemplateId.DamageReport);
            }
        }

        private readonly void RaiseHurt()
        {
            // Reached by every landed hit, even one of 0 damage. The defender's scripts come
            // first, and without an attacker they are the only ones told.
            foreach (var script in defender.Scripts())
                script.Hurt(defender, attacker, attackType, damageType, isDefaultAttack);

            if (attacker is null)
                return;
            foreach (var script in attacker.Scripts())
                script.IHurtSomeone(defender, attacker, attackType, damageType, isDefaultAttack);
        }
    }
}
