namespace RavenmoorSilverlight;

/// <summary>
/// The demo's one screen. Its button starts a map with a ready-made party, past the title and the village.
/// </summary>
public sealed class FairdayDemoSplash : Component
{
    /// <summary>The splash has been shown before in this process.</summary>
    public static bool HasLoaded;

    /// <summary>A campaign map for the barbarian and the dwarf.</summary>
    [Wired] public TextResource MapToPlay = null!;

    /// <summary>A black cover with the states "Hidden" and "Visible".</summary>
    [Wired] public SceneObject BlackFade = null!;

    private Routine? departure;

    /// <summary>For the start button. The engine's own start hook has the name that would suit it better.</summary>
    public void OnStartClicked()
    {
        if (departure is not null)
            return;

        BlackFade.FadeToBlack();
        departure = Run(FadeAndLoadDemo());
    }

    protected override void OnCreated()
    {
        // The first kill writes the profiles file and the options popup its own, so both must have been read.
        if (!GameSettings.Instance.IsProfileReady)
        {
            GameHardwareSettingsDedicated.Instance.LoadFromDisk();
            GameSettings.Instance.LoadFromDisk();
        }

        LoadingGameScript.ResetMap();
        if (!HasLoaded)
        {
            HasLoaded = true;
            GameItemResources.Initialize();
            CursorManager.Initialize();
            CursorManager.SetDefault();
        }

        VillageUIScript.PlayVillageMusic();
    }

    private IEnumerable<Wait> FadeAndLoadDemo()
    {
        foreach (var wait in BlackFade.UntilAtRest())
            yield return wait;

        var profile = PlayerProfileData.ActiveProfile = DemoProfile.Create();
        MissionHandOver.Send(profile.Heroes[..2], profile.SaveFileName);
        MissionHandOver.Choose(GameTypeToPlayId.CustomMap, MapToPlay);
        Scenes.Load(SceneNames.Game);
    }
}
