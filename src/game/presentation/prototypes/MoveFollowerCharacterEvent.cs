namespace RavenmoorSilverlight;

/// <summary>Walks several heroes along their paths at the same time, each on a queue of its own.</summary>
public sealed class MoveFollowerCharacterEvent(List<AppSupportFunctions.MoveHeroData> heroes) : PresentationEvent
{
    public readonly List<AppSupportFunctions.MoveHeroData> Heroes = heroes;

    public override void Start()
    {
        End();
        foreach (var hero in Heroes)
        {
            if (hero.Character is { } unit)
                QueueWalk(unit.PrefabInstanceRef, hero.Path);
        }
    }

    private static void QueueWalk(SceneObject hero, List<GridCell> path)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var step = new MoveCharacterEvent([path[i - 1], path[i]], hero, i == path.Count - 1, false, false);
            PresentationEventSystem.Singleton.CreateParallelSequence(step, hero);
        }
    }
}
