/*
 * Play and Stop each start a routine that moves FadeVolume a step per frame, while OnFrame writes
 * its product with the sound effects volume to the source.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades its object's looping sound in and out, within the volume of sound effects.</summary>
public sealed class PlayLoopSoundWithVolumeScript : Component
{
    public float FadeVolume;
    public float FadeSpeed = 1;

    private SoundSource Source => Require<SoundSource>();

    public void Play()
    {
        Run(FadeIn());
        // Set before playback begins, so that the sound does not start at a volume left over from
        // earlier.
        ApplyVolume();
        Source.Play();
    }

    public void Stop() => Run(FadeOut());

    protected override void OnFrame() => ApplyVolume();

    private void ApplyVolume() => Source.Volume = GameHardwareSettingsDedicated.Instance.SoundFXVolume * FadeVolume;

    private IEnumerable<Wait> FadeIn()
    {
        while (!Gradually.Raise(ref FadeVolume, FadeSpeed))
            yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> FadeOut()
    {
        while (!Gradually.Lower(ref FadeVolume, FadeSpeed))
            yield return Wait.NextFrame;
        Source.Stop();
    }
}
