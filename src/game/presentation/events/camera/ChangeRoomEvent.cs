/*
 * Start restores the heroes' opacity, ends the event and leaves a coroutine to move the cursor.
 * The sequence therefore does not wait for the cursor.
 */
namespace RavenmoorSilverlight;

/// <summary>Makes the heroes who faded out through an exit solid again, and brings the cursor after them.</summary>
public sealed class ChangeRoomEvent(MapObject[] heroes) : PresentationEvent
{
    private const float CursorDelay = 0.2f;
    private static readonly GridCell OutOfSight = new(999999, 0, 0);

    public readonly MapObject[] Heroes = heroes;
    public List<MapObject>? VisibleObjects;

    public override void Start()
    {
        foreach (var hero in Heroes)
            ViewOf(hero.PrefabInstanceRef)?.SetAlpha(1);
        End();
        DungeonInput.Run(DelaySetCoordinates());
    }

    private static IEnumerable<Wait> DelaySetCoordinates()
    {
        // Parks the cursor off the map during the delay, unless no hero is left to receive it.
        if (FirstPresentHero() is not null)
            DungeonInput.CellCoordinates = OutOfSight;
        yield return Wait.Seconds(CursorDelay);
        // Searches again, since the first hero may have died or left during the wait.
        if (FirstPresentHero() is { } hero)
            DungeonInput.CellCoordinates = hero.Position;
    }

    private static MapObject? FirstPresentHero() =>
        AppData.Session.HeroRefs.Find(hero => hero is { IsDead: false, IsHidden: false, IsExitedDungeon: false });
}
