namespace UIFramework;

/// <summary>Plays a clip once, on top of whatever its source is playing.</summary>
public sealed class UIEventActionPlaySound : UIEventBaseAction
{
    public SoundClip? Clip;
    public SoundSource? Player;

    public override void Raise(UIEventArgs eventArgs)
    {
        if (Clip is not null && Player.Exists())
            Player.PlayOnce(Clip);
    }
}
