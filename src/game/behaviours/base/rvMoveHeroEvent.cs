namespace RavenmoorSilverlight;

/// <summary>Stands for a hero's walk, and keeps nothing of it: the rules move heroes directly.</summary>
public sealed class rvMoveHeroEvent
{
    public rvMoveHeroEvent(MapObject hero, IReadOnlyList<GridCell> path) { }
}
