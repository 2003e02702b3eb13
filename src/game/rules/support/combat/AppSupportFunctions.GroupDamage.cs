/*
 * Applies one burst of damage to a list of units, and separately registers projectiles.
 * ReceiveGroupDamage lowers health through DealGroupHit, queues a single event for all the hits,
 * runs the Hurt hooks and then sends the fallen through KillCharacter. IsDead is first set as a
 * mere marker during the hits; the death hooks, experience and kill count come with KillCharacter.
 * LaunchProjectile adds a record to the session and deals no damage.
 */
namespace RavenmoorSilverlight;

// Damage to many units at once, and projectiles in flight.
public static partial class AppSupportFunctions
{
    private const float MinGroupHitDelay = 0.07f;
    private const float MaxGroupHitDelay = 0.2f;
    private const float PauseBeforeGroupHurt = 0.8f;
    private const float PauseAfterGroupHurt = 0.2f;
    private const float ProjectileSecondsPerCell = 0.125f;

    /// <summary>
    /// Deals each defender the amount at its index, which is updated to what was dealt. Only spell shields help:
    /// there is no defence, evasion, divine shield or invulnerability.
    /// </summary>
    public static void ReceiveGroupDamage(
        MapObject? attacker, MapObject[] defenders, DamageType damageType, int[] damagePerMapObject,
        bool allowSaveVsDeath)
    {
        var isMagical = damageType == DamageType.Magical;
        var bonus = isMagical && attacker is not null ? attacker.SpellModifiers.ExtraSpellDamageFromAbilities : 0;
        List<GroupDamageEvent.HitData> hits = [];
        List<MapObject> fallen = [];
        foreach (var (i, defender) in defenders.Index())
        {
            var wasDead = defender.IsDead;
            // The bonus is added after CapDamage, so the cap does not limit it: a capped 4 with a
            // bonus of 2 becomes 6. The array needs an entry for each defender, and a resisted hit
            // still leaves its full amount there.
            damagePerMapObject[i] = CapDamage(defender, damagePerMapObject[i]) + bonus;
            hits.Add(DealGroupHit(defender, damagePerMapObject[i], isMagical, allowSaveVsDeath));

            // A large unit can be listed once for each cell hit, but it dies only once.
            if (defender.IsDead && !wasDead)
                fallen.Add(defender);
        }

        new GroupDamageEvent(hits).Queue();
        RaiseGroupHurt(hits, attacker, damageType);

        foreach (var unit in fallen)
        {
            // KillCharacter returns at once for a dead unit, so the marker must be cleared first.
            // The save is off because DealGroupHit has already tried it where it was allowed.
            unit.IsDead = false;
            KillCharacter(unit, attacker, playDeathAnimation: true, allowSaveVsDeath: false);
        }
    }

    public static Projectile LaunchProjectile(
        GridCell startPosition, GridCell endPosition, MapObject attacker, MapObject defender, MapArea mapArea,
        int maxBounces, string image)
    {
        // Flight time grows with distance: 4 cells at 0.125 seconds each take half a second.
        var projectile = new Projectile
        {
            Image = image,
            StartPosition = startPosition,
            EndPosition = endPosition,
            TimeLength = GridCell.FloatDistanceXY(startPosition, endPosition) * ProjectileSecondsPerCell,
            TimeCreated = AppFunctionsManager.Time,
            MapAreaRef = mapArea,
            Creator = attacker,
            Target = defender,
            MaxBounces = maxBounces,
        };
        Session.Data.Projectiles.Add(projectile);
        return projectile;
    }

    private static GroupDamageEvent.HitData DealGroupHit(
        MapObject defender, int damage, bool isMagical, bool allowSaveVsDeath)
    {
        var hit = new GroupDamageEvent.HitData
        {
            Unit = defender,
            AtPath = defender.Position,
            Damage = damage,
            Result = DamageResultId.Damaged,
            DelayUntilHit = Chance.Between(MinGroupHitDelay, MaxGroupHitDelay),
        };

        // A resisted hit leaves health alone and returns before the health fields are filled in.
        // The statuses are copied into a new collection, so later additions or removals on the
        // unit do not alter the queued hit.
        if (isMagical && ResistWithSpellShield(defender))
        {
            hit.Result = DamageResultId.Resisted;
            hit.NewSpellStatus = [.. defender.LatestSpellStatus];
            return hit;
        }

        defender.Health = Math.Max(defender.Health - damage, 0);
        // Damage beyond the remaining health is lost: 3 health less 5 gives 0, not -2. Death is
        // only flagged here, and ReceiveGroupDamage finishes it.
        if (defender.Health == 0)
        {
            if (allowSaveVsDeath && TestCheatDeath(defender))
                hit.Result = DamageResultId.CheatedDeath;
            else
                hit.DiedFromThisDamage = defender.IsDead = true;
        }

        hit.NewHealth = defender.Health;
        hit.MaxHealth = defender.MaxHealth.Value;
        hit.IsFriendly = AreFriends(LocalTeam, defender.Team);
        return hit;
    }

    private static void RaiseGroupHurt(List<GroupDamageEvent.HitData> hits, MapObject? attacker, DamageType damageType)
    {
        if (hits.Count > 1)
            new PauseTimeEvent(PauseBeforeGroupHurt).PlayNow();

        // A unit listed twice gets Hurt once for each hit not resisted, and units that fell still
        // have IsDead set while their hooks run.
        foreach (var hit in hits.FindAll(hit => hit.Result != DamageResultId.Resisted))
        {
            foreach (var script in hit.Unit.Scripts())
                script.Hurt(hit.Unit, attacker, null, damageType, false);
        }

        if (hits.Count > 1)
            new PauseTimeEvent(PauseAfterGroupHurt).PlayNow();
    }
}
