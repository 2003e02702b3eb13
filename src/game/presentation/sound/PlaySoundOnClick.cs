namespace RavenmoorSilverlight;

/// <summary>Plays a sound when its control is clicked.</summary>
public sealed class PlaySoundOnClick : Component, IClickListener
{
    public SoundClip? Sfx;

    public void OnClicked(PointerEvent pointer) => SoundFxPlayerScript.Instance.Play(Sfx);
}
