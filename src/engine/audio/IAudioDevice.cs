namespace Ravenmoor.Engine;

/// <summary>A host's sound output.</summary>
public interface IAudioDevice
{
    /// <summary>Prepares a clip, which is silent until its first <see cref="IVoice.Update"/>.</summary>
    IVoice Open(SoundClip clip, bool loop);
}

/// <summary>One playing of a clip. Disposing it stops the sound.</summary>
public interface IVoice : IDisposable
{
    bool IsFinished { get; }

    /// <summary>Called once a frame: keeps the voice supplied with samples and applies its settings.</summary>
    void Update(float volume, float pitch, bool isPaused);
}
