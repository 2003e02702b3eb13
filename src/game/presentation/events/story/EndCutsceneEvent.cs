namespace RavenmoorSilverlight;

/// <summary>Takes the cutscene frame away and gives taps back to the dungeon.</summary>
public sealed class EndCutsceneEvent(rvCutscene cutscene) : PresentationEvent
{
    public readonly rvCutscene CutsceneToPlay = cutscene;
    public float SmallDelay = 0.1f;

    public override void Update()
    {
        if (!CountDown(ref SmallDelay))
            return;

        DungeonInput.ActiveCutscene = null;
        Hud.HideCutscene();
        End();
    }
}
