/*
 * Plays clips through the sound effect player, the loop fader and the soundtrack, then reads the
 * sound sources to see which clip sounds and how loudly. Time moves only when a test steps or runs
 * the host, so fades and clip ends are checked at known moments. The effect player and the
 * soundtrack are singletons, and volumes come from the shared options.
 */
namespace Ravenmoor.Game.Tests;

public sealed class SoundTests : PresentationFixture
{
    private static SoundFxPlayerScript Player => SoundFxPlayerScript.Instance;

    private static GameSoundtrack Soundtrack => GameSoundtrack.Instance;

    private static SoundSource Music => Soundtrack.Require<SoundSource>();

    [Fact]
    public void FullBankDropsTheNewSoundUntilASourceIsFree()
    {
        // Two separate clip objects of equal length, so that Assert.Same can tell which one a
        // source holds.
        var (playing, late) = (Sound(1), Sound(1));
        for (var i = 0; i < 10; i++)
            Player.Play(playing);
        Player.Play(late);
        Assert.All(Player.AudioSourceBankInstances, source => Assert.Same(playing, source.Clip));

        // At 1.2 s the one-second clips have ended, which frees their sources for the second
        // attempt.
        Host.RunFor(1.2f);
        Player.Play(late);
        Assert.Same(late, Assert.Single(Player.AudioSourceBankInstances, source => source.IsPlaying).Clip);
    }

    [Fact]
    public void FootstepsFollowTheirOwnVolume()
    {
        Options.SoundFXVolume = 0;
        Player.Play(Sound(1));
        Player.PlayFootstep([]);
        Assert.All(Player.AudioSourceBankInstances, source => Assert.Null(source.Clip));

        Player.PlayFootstep([Sound(1)]);
        Assert.InRange(Player.AudioSourceBankInstances[0].Volume, 0.125f, 0.15f);
    }

    [Fact]
    public void LoopFadesInAndStopsOnceFadedOut()
    {
        var source = new SceneObject().Add(new SoundSource { Clip = Sound(0.2f), Loop = true });
        var loop = source.SceneObject.Add<PlayLoopSoundWithVolumeScript>();
        Options.SoundFXVolume = 0.5f;
        loop.Play();
        // The fade-in must be complete within 1.1 s. The 0.2 s clip is far shorter, so only
        // looping keeps it sounding.
        Host.RunFor(1.1f);
        Assert.Equal(0.5f, source.Volume);

        loop.Stop();
        Host.RunFor(0.5f);
        Assert.True(source.IsPlaying);
        Host.RunFor(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DungeonPlaysEveryLoopButNoneTwiceInARow()
    {
        Soundtrack.State = GameSoundtrack.GameSoundStateId.SwitchToRandomDungeonMusic;
        List<GameSoundtrack.SongId> played = [];
        for (var i = 0; i < 100; i++)
        {
            // Stopping the track makes the next step choose a new one, so 100 rounds give 100
            // choices without waiting for any song to end.
            Soundtrack.Stop();
            Host.Step();
            played.Add(Soundtrack.LastGameTrackPlaying);
        }

        Assert.Equal(Enum.GetValues<GameSoundtrack.SongId>()[2..^1], played.Distinct().Order());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void VillageWaitsForTheCurrentTrackToEnd()
    {
        PlayTrack(seconds: 1);
        Soundtrack.State = GameSoundtrack.GameSoundStateId.PlayVillageAfterEnd;
        Host.RunUntil(() => Soundtrack.State == GameSoundtrack.GameSoundStateId.Village);
        Assert.Equal(1, GameTime.Now, tolerance: 0.1);
    }

    [Fact]
    public void MusicFollowsItsVolumeEveryFrame()
    {
        PlayTrack(seconds: 10);
        Options.MusicVolume = 0.5f;
        Host.Step();
        // An option of 0.5 reaches the source as 0.35: the setting is scaled, not copied.
        Assert.Equal((true, 0.35f), (Music.IsPlaying, Music.Volume));

        Options.MusicVolume = 0;
        Host.Step();
        Assert.False(Music.IsPlaying);
    }

    private static void PlayTrack(float seconds)
    {
        Music.Clip = Sound(seconds);
        Music.Play();
    }
}
