/*
 * Opens the default playback device and plays each clip through a stream of its own. A voice is
 * silent until its first Update, and needs further calls: each sets volume and pitch, tops up the
 * queued sound, then binds or unbinds the stream to start or pause it.
 */
namespace Ravenmoor.Desktop;

/// <summary>The default sound device. Each voice is an SDL stream, which SDL resamples and mixes.</summary>
internal sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioDevice
{
    /// <summary>Null where there is no sound device, and the game plays on in silence.</summary>
    public static Speakers? TryOpen()
    {
        // Must come before SDL starts its audio, since that is when ALSA is probed.
        QuietAlsa.Silence();
        SDL_AudioDeviceID device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : default;
        if (device != default)
            return new Speakers(device);

        Log.Warning($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public IVoice Open(SoundClip clip, bool loop) => new Voice(device, clip, loop);

    private sealed class Voice : IVoice
    {
        /// <summary>Enough to play on through a scene load.</summary>
        private const int SecondsQueued = 4;

        /// <summary>
        /// The range of ratios that SDL accepts; it would refuse one outside and keep the last.
        /// </summary>
        private const float LowestPitch = 0.01f, HighestPitch = 100;

        private readonly SDL_AudioDeviceID device;
        private readonly SDL_AudioStream* stream;
        private readonly short[] samples;
        private readonly int samplesPerSecond;
        private readonly bool loop;
        /// <summary>
        /// The index in samples, counted across channels, of the next to queue.
        /// </summary>
        private int sent;
        private bool isSounding;

        public Voice(SDL_AudioDeviceID device, SoundClip clip, bool loop)
        {
            (this.device, this.loop) = (device, loop);
            (samples, samplesPerSecond) = (clip.ReadSamples(), clip.SampleRate * clip.Channels);
            var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
            stream = SDL_CreateAudioStream(&format, &format);
        }

        /// <summary>
        /// A looping clip with any samples wraps before reaching the end, so it doesn't finish
        /// unless its stream couldn't be made.
        /// </summary>
        public bool IsFinished =>
            stream is null || (sent == samples.Length && SDL_GetAudioStreamAvailable(stream) <= 0);

        public void Update(float volume, float pitch, bool isPaused)
        {
            SDL_SetAudioStreamGain(stream, Math.Max(volume, 0));
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, LowestPitch, HighestPitch));
            Supply();
            // Equal flags mean a change is due: both true is sounding but to be paused, both false
            // is silent but to be heard.
            if (isSounding != isPaused)
                return;

            isSounding = !isPaused;
            if (isSounding)
                SDL_BindAudioStream(device, stream);
            else
                SDL_UnbindAudioStream(stream);
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);

        private void Supply()
        {
            // For 44,100 Hz stereo this is 4 * 88,200 * 2 = 705,600 bytes, filled in steps of up
            // to a second.
            var bytesWanted = SecondsQueued * samplesPerSecond * sizeof(short);
            while (sent < samples.Length && SDL_GetAudioStreamQueued(stream) < bytesWanted)
            {
                var count = Math.Min(samplesPerSecond, samples.Length - sent);
                fixed (short* first = &samples[sent])
                {
                    // On failure sent stays put, so the next Update offers the same samples again.
                    if (!SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(short)))
                        return;
                }

                sent = loop ? (sent + count) % samples.Length : sent + count;
                // Flushing releases the tail that SDL holds back for resampling while it expects
                // more.
                if (sent == samples.Length)
                    SDL_FlushAudioStream(stream);
            }
        }
    }
}
