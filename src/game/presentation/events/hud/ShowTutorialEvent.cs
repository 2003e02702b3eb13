/*
 * Counts the delay down in Update, then plays the sound and ends the event before it asks the HUD
 * to open the tip.
 */
namespace RavenmoorSilverlight;

/// <summary>Opens a tutorial tip after a delay.</summary>
public sealed class ShowTutorialEvent(GameTutorialId id, float delay, SoundClip? sfxOnPlay) : PresentationEvent
{
    public readonly GameTutorialId Id = id;
    public readonly SoundClip? SfxOnPlay = sfxOnPlay;
    public float Delay = delay;

    public override void Update()
    {
        if (!CountDown(ref Delay))
            return;

        SoundFxPlayerScript.Instance.Play(SfxOnPlay);
        End();
        Hud.ShowTutorial(Id);
    }
}
