/*
 * Keeps music going by polling. Each frame OnFrame checks whether the one source has fallen silent
 * while music is enabled, and if so FillSilence lets State decide what starts. Setting State
 * therefore interrupts nothing: it takes effect once the current track has ended or been stopped.
 * PlaySong switches tracks at once and leaves State as it was.
 */
namespace RavenmoorSilverlight;

/// <summary>The music player. It lives for the whole run, and picks its next track by its state.</summary>
public sealed class GameSoundtrack : Component
{
    private static GameSoundtrack? instance;

    public GameSoundStateId State;

    /// <summary>The dungeon loop chosen last, which is not chosen next.</summary>
    public SongId LastGameTrackPlaying;

    private SoundSource source = null!;

    /// <summary>The tracks.</summary>
    public enum SongId
    {
        Theme,
        Village,
        DungeonLoop1,
        DungeonLoop2,
        DungeonLoop4,
        DungeonLoop5,
        DungeonLoop6,
        DungeonLoop7,
        Count,
    }

    /// <summary>What plays when the current track ends.</summary>
    public enum GameSoundStateId
    {
        JustLoadedGame,
        Village,
        Dungeon,
        SwitchToRandomDungeonMusic,
        PlayVillageAfterEnd,
        NoMusic,
        PlayTitleOnce,
    }

    public static GameSoundtrack Instance =>
        instance.Exists() ? instance : instance = new SceneObject("Soundtrack").Add<GameSoundtrack>();

    private static GameHardwareSettingsDedicated Options => GameHardwareSettingsDedicated.Instance;

    /// <summary>The resource path of a track, or null for an id that names none.</summary>
    public static string? PathOf(SongId song) => song switch
    {
        SongId.Theme => "Music/1. Title Theme",
        SongId.Village => "Music/2. Village",
        SongId.DungeonLoop1 => "Music/4. Drums of War",
        SongId.DungeonLoop2 => "Music/5. DungeonLoop",
        SongId.DungeonLoop4 => "Music/7. Dungeon2Loop",
        SongId.DungeonLoop5 => "Music/8. RockDungeon",
        SongId.DungeonLoop6 => "Music/QuestV0.3",
        SongId.DungeonLoop7 => "Music/newtune9",
        _ => null,
    };

    /// <summary>
    /// While music is disabled the request is dropped, not remembered; once it is enabled again,
    /// State decides what plays.
    /// </summary>
    public void PlaySong(SongId song)
    {
        if (!Options.MusicEnabled)
            return;

        source.Stop();
        source.Clip = PathOf(song) is { } path ? ResourceLibrary.Load<SoundClip>(path) : null;
        source.Play();
    }

    /// <summary>
    /// The silence lasts only until the next frame if State still names music, so set State to
    /// NoMusic as well to keep it quiet.
    /// </summary>
    public void Stop() => source.Stop();

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        source = SceneObject.Add<SoundSource>();
        ApplyVolume();
    }

    protected override void OnFrame()
    {
        if (source.IsPlaying && !Options.MusicEnabled)
            source.Stop();
        else if (!source.IsPlaying && Options.MusicEnabled)
            FillSilence();
        ApplyVolume();
    }

    /// <summary>
    /// JustLoadedGame, NoMusic and PlayTitleOnce have no case, so under them the silence goes on.
    /// </summary>
    private void FillSilence()
    {
        switch (State)
        {
            case GameSoundStateId.Village:
                PlaySong(SongId.Village);
                break;
            case GameSoundStateId.Dungeon or GameSoundStateId.SwitchToRandomDungeonMusic:
                PlayAnotherDungeonLoop();
                break;
            case GameSoundStateId.PlayVillageAfterEnd:
                // Only the state changes here. The source is still silent on the next frame, and
                // the village track starts then.
                State = GameSoundStateId.Village;
                break;
        }
    }

    private void PlayAnotherDungeonLoop()
    {
        // The range test relies on the loops standing together in SongId. Six qualify at first, as
        // LastGameTrackPlaying starts as Theme; after DungeonLoop5, for instance, loops 1, 2, 4, 6
        // and 7 remain.
        var loops = Array.FindAll(
            Enum.GetValues<SongId>(),
            song => song is >= SongId.DungeonLoop1 and <= SongId.DungeonLoop7 && song != LastGameTrackPlaying);
        LastGameTrackPlaying = Chance.Pick(loops);
        PlaySong(LastGameTrackPlaying);
    }

    private void ApplyVolume() => source.Volume = Options.MusicVolume * GameHardwareSettingsDedicated.MusicAdjuster;
}
