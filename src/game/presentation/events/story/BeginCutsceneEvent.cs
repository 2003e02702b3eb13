namespace RavenmoorSilverlight;

/// <summary>Frames the screen for a cutscene, and lets taps advance it from then on.</summary>
public sealed class BeginCutsceneEvent(rvCutscene cutscene) : PresentationEvent
{
    public readonly rvCutscene CutsceneToPlay = cutscene;
    public float SmallDelay = 0.5f;

    public override void Update()
    {
        if (!CountDown(ref SmallDelay))
            return;

        DungeonInput.ActiveCutscene = CutsceneToPlay;
        Hud.ShowCutscene();
        End();
    }
}
