/*
 * Counts Timer down, then prepares the screen in one go: selection, camera, gold and magic pot
 * counters, and the bars of the characters directly under the map's scene object. The loading
 * screen is hidden last, so the player first sees the map with all of this in place.
 */
namespace RavenmoorSilverlight;

/// <summary>Lifts the loading screen off a freshly built map, with the first hero selected and in view.</summary>
public sealed class StartGameEvent(SceneObject? character) : PresentationEvent
{
    public readonly SceneObject? Character = character;
    public float Timer;

    public override void Update()
    {
        if (CountDown(ref Timer))
            DoIt();
    }

    private void DoIt()
    {
        DungeonInput.SelectCharacter(Character);
        if (Character.Exists())
            DungeonInput.CenterTo(Character, true, false, CameraEvent.ScrollSpeed);
        End();

        Hud.UpdateGold(0);
        Hud.UpdateMagicPots(0, AppData.Session.TotalMagicPotsInMap);
        foreach (var child in AppData.Session.Map.MapInstanceRef.SceneObject.Children)
        {
            if (child.Get<MapObjectDataScript>()?.Type == MapObjectType.Character)
                RefreshBars(child);
        }

        Hud.HideLoadingScreen();
    }

    private static void RefreshBars(SceneObject character)
    {
        // A character without a view or a map object is skipped, since its bars need both.
        if (ViewOf(character) is not { MapObjectRef: { } unit } view)
            return;

        var (maxHealth, isFriendly) = HitFeedback.BarOf(unit);
        view.OnManaBarChanged(unit.ManaRemaning, unit.MaxMana, false);
        view.OnHealthBarChanged(unit.Health, maxHealth, isFriendly);
    }
}
