namespace RavenmoorSilverlight;

/// <summary>Ways in which a monster might choose its target.</summary>
public enum rvAITacticsId
{
    ClosestEnemy,
    RandomEnemy,
    WeakestEnemy,
    StrongestEnemy,
    MagicAttackers,
    ClosestWithNoMagicProtection,
    RandomAdjacentEnemyOrClosest,
}
