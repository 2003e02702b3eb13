namespace RavenmoorSilverlight;

/// <summary>Plays a sound when its control is clicked.</summary>
public sealed class PlaySoundOnClick : Component, IPointerClickHandler
{
    public SoundClip? Sfx;

    public void OnPointerClick(PointerEvent pointer) => SoundFxPlayerScript.Instance.Play(Sfx);
}
