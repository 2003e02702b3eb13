namespace RavenmoorSilverlight;

/// <summary>
/// The options, shared by all profiles. The names of the public fields are the keys of the options file.
/// </summary>
public sealed class GameHardwareSettingsDedicated : AbstractStorage
{
    /// <summary>Scales <see cref="MusicVolume"/> when music is played.</summary>
    public const float MusicAdjuster = 0.7f;

    /// <summary>Scales <see cref="FootstepVolume"/> when a footstep is played.</summary>
    public const float FootstepAdjuster = 0.5f;

    private static readonly RecordFile SaveFile = new("gameSettings.vo2", "options");

    public bool ManualSwitchCharacters;
    public bool AutofollowEnabled;
    public bool VisitedTwitter;
    public bool VisitedFacebook;
    public bool VisitedQuillmark;
    public bool AutoCamera;
    public bool Autosave;

    /// <summary>A tap first shows the path, and a second tap on its end walks it.</summary>
    public bool ShowPathBeforeMoving3;

    /// <summary>Shows how far the selected hero can walk.</summary>
    public bool ShowPathRadius = true;

    /// <summary>The camera follows the monsters in their turn.</summary>
    public bool MonsterCamera = true;

    public float MusicVolume = 1;
    public float SoundFXVolume = 1;
    public float FootstepVolume = 1;
    public bool ShowAttackResults;
    public bool HighlightMouseOver = true;
    public bool ShowHealthbars = true;
    public bool TextEffects = true;
    public bool GrayscaleShader = true;
    public int CameraZoomLevel = 1;
    public int AnimationSpeedOption = 2;

    /// <summary>The one record in use. It holds the defaults until <see cref="LoadFromDisk"/> has run.</summary>
    public static GameHardwareSettingsDedicated Instance { get; } = new();

    public static string SavePath => SaveFile.FullPath;

    public bool MusicEnabled => MusicVolume > 0;

    public bool SoundFxEnabled => SoundFXVolume > 0;

    public float AnimationSpeed => AnimationSpeedOption switch
    {
        0 => 0.8f,
        2 => 2,
        3 => 8,
        _ => 1,
    };

    public void SaveToDisk() => SaveFile.Save(this);

    public void LoadFromDisk()
    {
        if (!SaveFile.LoadOrCreate(this))
            return;

        SaveFile.KeepIfRepaired(this);
        Log.Info("save completed" + SavePath);
    }

    /// <summary>Restores the switches and volumes. Zoom and animation speed stay as they are.</summary>
    public void SetDefaultSettings()
    {
        MonsterCamera = ShowHealthbars = HighlightMouseOver = ShowPathRadius = TextEffects = GrayscaleShader = true;
        ShowPathBeforeMoving3 = false;
        MusicVolume = SoundFXVolume = FootstepVolume = 1;
    }
}
