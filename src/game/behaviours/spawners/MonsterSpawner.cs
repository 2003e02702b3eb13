namespace RavenmoorSilverlight;

/// <summary>A marker that puts a monster from a pool on its own cell. Each counts against the room's cap.</summary>
public abstract class MonsterSpawner : rvScript
{
    protected bool IsCellBlocked => AppSupportFunctions.IsTilePathBlocked(Me.MapAreaRef, Me.Position);

    protected static void PreloadAll(IEnumerable<MonsterChoice> pool)
    {
        foreach (var choice in pool)
            Preload(Templates.Of(choice.Monster));
    }

    /// <summary>Spawns one of the pool, facing the given way if any. An empty pool gives null.</summary>
    protected MapObject? SpawnOneOf(IEnumerable<MonsterChoice> pool, WorldObjectFacingOrientationId facing)
    {
        if (Dice.PickOrNone(pool) is not { } choice || SpawnHere(Templates.Of(choice.Monster)) is not { } monster)
            return null;

        Session.MaxRoamMonstersPerRoom--;
        if (facing != WorldObjectFacingOrientationId.None)
            monster.View.ChangeFacingDirection(facing);
        return monster;
    }
}
