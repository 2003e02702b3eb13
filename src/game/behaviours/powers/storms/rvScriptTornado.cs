/*
 * Follows one straight line of floor cells, settles each hit on the model at once and queues a
 * single event that shows the path and the results. OnCastThisSpell starts fresh lists,
 * SpawnTornado fills them, Resolve decides each hit and Wound takes the health. The hurt and death
 * hooks come last, so none of them runs while the path is still being settled.
 */
using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>
/// A tornado that runs straight from the caster to the end of the floor. It decides its hits itself, without the rules'
/// damage routine, so that its event can show each one as it passes.
/// </summary>
public sealed class rvScriptTornado() : ItemScript("Tornado")
{
    private static readonly GridCell PlusX = new(1, 0), MinusX = new(-1, 0), PlusY = new(0, 1), MinusY = new(0, -1);

    // The event of a cast keeps these lists, so the next cast starts new ones.
    public List<TornadoEffectEvent.TornadoData> Tornadoes = [];
    public List<TornadoEffectEvent.TornadoHitData> TornadoHits = [];

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        (Tornadoes, TornadoHits) = ([], []);
        PlayCast(caster);

        var damage = itemHolder.ByLevel(2, 3, 4) + caster.SpellModifiers.ExtraSpellDamageFromAbilities;
        SpawnTornado(caster, DirectionOf(gridLocation - caster.Position), damage);
        new TornadoEffectEvent(Tornadoes, TornadoHits).Queue();

        // A killed victim raises both hooks and a damaged one only the first. A hit that was
        // resisted, or a death that was cheated, raises neither.
        foreach (var hit in TornadoHits)
        {
            if (hit.Result is DamageResultId.Damaged or DamageResultId.Killed)
                RaiseHurt(hit.Unit, caster);
            if (hit.Result == DamageResultId.Killed)
                RaiseDeath(hit.Unit, caster);
        }
    }

    /// <summary>Records one tornado's path and hits, and applies the hits to the model.</summary>
    public void SpawnTornado(MapObject caster, GridCell direction, int damage)
    {
        var tornado = new TornadoEffectEvent.TornadoData();
        HashSet<MapObject> victims = [];
        // The path begins on the caster's own cell and ends before the first cell without walkable
        // floor. The direction must not be zero, or the loop would stay on one cell for good.
        for (var cell = caster.Position; HasWalkableFloorUnderneath(cell, caster.MapAreaRef); cell += direction)
        {
            tornado.Path.Add(cell);
            // The set lets a creature that covers several cells of the path be hit only once, at
            // the first of them.
            if (FindEnemyInTile(caster, cell) is not { SpellModifiers.IsInvulnerable: <= 0 } enemy
                || !victims.Add(enemy))
                continue;

            TornadoHits.Add(new() { Unit = enemy, AtPath = cell, FromTornado = tornado, Damage = damage });
            Resolve(TornadoHits[^1]);
        }

        // A path of one cell never left the caster, so there is no tornado to show.
        if (tornado.Path.Count > 1)
            Tornadoes.Add(tornado);
    }

    /// <summary>
    /// Appends the floor cells by which a path could go on without turning back. Tornadoes never turn at present.
    /// </summary>
    public static void GenerateNextDirectionFrom(MapArea area, GridCell from, GridCell current, List<GridCell> next)
    {
        // The difference points back to the previous cell, and that step is left out. From (2, 3)
        // to (2, 2) it is (0, 1), so PlusY is missing. Any other difference, such as zero, allows
        // all four steps.
        GridCell[] steps = (from - current) switch
        {
            { X: 0, Y: 1, Z: 0 } => [PlusX, MinusX, MinusY],
            { X: 0, Y: -1, Z: 0 } => [PlusX, MinusX, PlusY],
            { X: 1, Y: 0, Z: 0 } => [MinusX, MinusY, PlusY],
            { X: -1, Y: 0, Z: 0 } => [PlusX, MinusY, PlusY],
            _ => [PlusX, MinusY, PlusY, MinusX],
        };
        next.AddRange(steps.Select(step => current + step).Where(cell => HasWalkableFloorUnderneath(cell, area)));
    }

    private static GridCell DirectionOf(GridCell offset)
    {
        // The longer axis wins and a tie goes to X: (2, -3) gives MinusY, (2, 2) gives PlusX. A
        // zero offset gives MinusY, so the result is always a real step.
        if (offset.X == 0 || Math.Abs(offset.X) < Math.Abs(offset.Y))
            return offset.Y > 0 ? PlusY : MinusY;
        return offset.X > 0 ? PlusX : MinusX;
    }

    private static void Resolve(TornadoEffectEvent.TornadoHitData hit)
    {
        var victim = hit.Unit;
        // A shield charge stops the whole hit, but not while the victim carries a no-defence
        // penalty, as from rvScriptSealForshaken.
        if (victim.SpellModifiers is { BlockMagicCharges: > 0, NoDefencePenaltyRef: <= 0 })
        {
            victim.SpellModifiers.BlockMagicCharges--;
            victim.LatestSpellStatus.Remove(AffectedBySpellId.SpellShield);
            hit.Result = DamageResultId.Resisted;
            // A copy, so that later changes to the live list do not alter what the event shows for
            // this hit.
            hit.NewSpellStatus = [.. victim.LatestSpellStatus];
        }
        else
        {
            hit.Damage = CapDamage(victim, hit.Damage);
            hit.Result = Wound(victim, hit.Damage);
        }

        hit.NewHealth = victim.Health;
        hit.MaxHealth = victim.MaxHealth.Value;
    }

    private static DamageResultId Wound(MapObject victim, int damage)
    {
        victim.Health -= damage;
        if (victim.Health > 0)
            return DamageResultId.Damaged;
        // Asked only once health is down to zero or less. Success skips the death bookkeeping
        // below.
        if (TestCheatDeath(victim))
            return DamageResultId.CheatedDeath;

        victim.IsDead = true;
        victim.MovementPoolRemaining = 0;
        victim.Exhaust();
        return DamageResultId.Killed;
    }

    private static void RaiseHurt(MapObject victim, MapObject caster)
    {
        foreach (var script in victim.Scripts())
            script.Hurt(victim, caster, AttackType.CastSpell, DamageType.Magical, isDefaultAttack: false);
        foreach (var script in caster.Scripts())
            script.IHurtSomeone(victim, caster, AttackType.CastSpell, DamageType.Magical, isDefaultAttack: false);
    }

    private static void RaiseDeath(MapObject victim, MapObject caster)
    {
        // All the before-death hooks run ahead of the first after-death hook, and the kill is
        // counted last. IsDead is already set by then.
        foreach (var script in victim.Scripts())
            script.OnBeforeDeath(victim, caster);
        foreach (var script in victim.Scripts())
            script.OnAfterDeath(victim, caster);
        CountKill(victim, caster);
    }
}
