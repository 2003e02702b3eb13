/*
 * Starts two coroutines side by side: one animates the dots for as long as it is run, the other
 * swaps the scenes. The swap clears the black cover, loads the village with activation held back,
 * covers the screen again, and only then lets the village activate, so the change happens behind
 * black.
 */
namespace RavenmoorSilverlight;

/// <summary>
/// The screen between a dungeon and the village. It loads the village unseen and switches over behind a fade.
/// </summary>
public sealed class LoadVillageFromGameScreen : Component
{
    private const float SecondsPerDot = 0.4f;
    private const float ProgressWhenReady = 0.9f;

    [Wired] public SceneObject Root = null!;
    [Wired] public SceneObject BlackFade = null!;
    public SceneObject[] LoadingDots = [];

    public IEnumerable<Wait> AnimateDots()
    {
        while (true)
        {
            HideDots();
            // This wait also keeps the endless loop yielding when there are no dots. Three dots
            // make a cycle of 4 x 0.4 = 1.6 seconds.
            yield return Wait.Seconds(SecondsPerDot);
            foreach (var dot in LoadingDots)
            {
                dot.IsActive = true;
                yield return Wait.Seconds(SecondsPerDot);
            }
        }
    }

    public IEnumerable<Wait> FadeAndLoadVillage()
    {
        var fade = BlackFade.Require<UITransitions>();
        BlackFade.Require<UIStateManager>().SetActiveState("Visible", true);
        yield return Wait.NextFrame;

        fade.TransitionToState("Hiding");
        while (fade.ActiveTransition is not null)
            yield return Wait.NextFrame;

        var village = Scenes.Load(SceneNames.Village, additive: true);
        village.AllowActivation = false;
        // Waits for 0.9 and not for IsDone, which is awaited only after activation is allowed
        // below.
        while (village.Progress < ProgressWhenReady)
            yield return Wait.NextFrame;

        fade.TransitionToState("Visible");
        while (fade.ActiveTransition is not null)
            yield return Wait.NextFrame;

        Application.ReclaimMemory();
        village.AllowActivation = true;
        while (!village.IsDone)
            yield return Wait.NextFrame;

        Root.IsActive = false;
        Scenes.Unload(SceneNames.ReturnToVillage);
    }

    protected override void OnStart()
    {
        Run(AnimateDots());
        Run(FadeAndLoadVillage());
    }

    private void HideDots()
    {
        foreach (var dot in LoadingDots)
            dot.IsActive = false;
    }
}
