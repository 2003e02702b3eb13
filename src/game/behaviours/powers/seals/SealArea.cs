namespace RavenmoorSilverlight;

/// <summary>
/// A seal on three by three cells of floor, which marks the units it concerns while they stand inside.
/// </summary>
public abstract class SealArea(AffectedBySpellId status) : rvScript
{
    private static readonly GridCell Size = new(3, 3);

    /// <summary>The corner with the smallest X and Y.</summary>
    public GridCell Location;

    public override void AfterWalkIn(MapObject character, MapObject tileWalkInto)
    {
        if (Concerns(character) && !IsMarked(character))
            Apply(character);
    }

    public override void WalkOut(MapObject character, MapObject tileWalkOutFrom, GridCell newPosition)
    {
        if (Concerns(character) && !IsWithinSealArea(newPosition) && IsMarked(character))
            Remove(character);
    }

    public void ApplyImmediatelyOnAllCreaturesInside(MapObject caster)
    {
        foreach (var unit in UnitsToMark(caster).Where(unit => !unit.IsDead && IsWithinSealArea(unit.Position)))
            Apply(unit);
    }

    public bool IsWithinSealArea(GridCell position) => new Footprint(Location, Size).Covers(position.X, position.Y);

    public virtual void Apply(MapObject character)
    {
        character.ShowStatus(status);
        Count(character.SpellModifiers, +1);
    }

    public void Remove(MapObject character)
    {
        character.HideStatus(status);
        Count(character.SpellModifiers, -1);
    }

    protected abstract bool Concerns(MapObject character);

    /// <summary>Raises or lowers the counters that the mark stands for.</summary>
    protected abstract void Count(SpellModifiersForMapObject modifiers, int change);

    /// <summary>The units that a new seal marks if it finds them inside.</summary>
    protected virtual List<MapObject> UnitsToMark(MapObject caster) => caster.EnemiesInRoom();

    private bool IsMarked(MapObject character) => character.LatestSpellStatus.Contains(status);
}
