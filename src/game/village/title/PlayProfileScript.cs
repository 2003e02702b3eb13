using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>
/// One of the three profile slots: it creates, continues and deletes a profile. Its object has the states "New",
/// "Exists" and "Creating".
/// </summary>
public sealed class PlayProfileScript : Component
{
    public const string NewState = "New";
    public const string ExistsState = "Exists";
    public const string CreatingState = "Creating";

    /// <summary>The slot whose deletion awaits confirmation.</summary>
    public static PlayProfileScript? ProfileAskedToDelete;

    /// <summary>The slot for which a difficulty is being chosen.</summary>
    public static PlayProfileScript? ProfileAskedToCreate;

    /// <summary>0, 1 or 2.</summary>
    public int ProfileIndex;
    [Wired] public VillageUIScript VillageRef = null!;

    /// <summary>Shows the profile's name. Its child 0 shows the difficulty.</summary>
    [Wired] public SceneObject ProfileNameControl = null!;

    /// <summary>Has the states "Visible" and "Hiding". The scene binds both its buttons to hide it.</summary>
    [Wired] public SceneObject DeleteProfileDialog = null!;

    // The list of slots and the choice of difficulty, which take turns. The three slots share both.
    [Wired] public SceneObject ProfilesUI = null!;
    [Wired] public SceneObject SelectDifficultyUI = null!;

    /// <summary>
    /// Marks the portrait of a profile whose tale is over, so that the slot does not promise a living party.
    /// </summary>
    public SceneObject? FallenMark;

    // Settings that a scene may fill. No code reads them.
    public SceneObject? InputFieldTextControl, ConfirmDeleteControl, ProfileUI;
    public UIShopTooltipScript? TooltipForDrag;
    public UIShopTooltipScript.ArrowDirectionId TooltipDirection = UIShopTooltipScript.ArrowDirectionId.Left;
    public float TooltipOffsetX, TooltipOffsetY;

    private PlayerProfileData? Stored => GameSettings.Instance.InSlot(ProfileIndex);

    /// <summary>Replaces whatever the slot held.</summary>
    public static void CreateNewProfileAndPlay(PlayProfileScript profile, VO2GameDifficult difficult)
    {
        var slot = profile.ProfileIndex;
        var fresh = new PlayerProfileData { ChatName = $"Slot {slot + 1}", Difficulty = difficult };
        fresh.ProfileIndex = slot;
        fresh.SaveToDisk();
        profile.PlayProfile();
        ProfileAskedToCreate = null;
    }

    public bool Exists() => Stored is not null;

    public void Refresh()
    {
        if (Stored is not { } profile)
        {
            SetToStateNew();
            return;
        }

        SetToStateNormal();
        ProfileNameControl.SetText(profile.ChatName);
        if (Enum.IsDefined(profile.Difficulty))
            ProfileNameControl.Children[0].SetText(profile.Difficulty.ToString());
        FallenMark?.IsActive = profile.IsOver();
    }

    public void SetToStateNew() => SceneObject.SetState(NewState);

    public void SetToStateNormal() => SceneObject.SetState(ExistsState);

    public void SetToStateCreating() => SceneObject.SetState(CreatingState);

    /// <summary>An empty slot was chosen: asks for the difficulty of its new profile.</summary>
    public void ActivateInputField()
    {
        SelectDifficulty();
        ProfileAskedToCreate = this;
    }

    public void SelectDifficulty() => (ProfilesUI.IsActive, SelectDifficultyUI.IsActive) = (false, true);

    public void RevertToProfilesUIScreen()
    {
        (ProfilesUI.IsActive, SelectDifficultyUI.IsActive) = (true, false);
        ProfileAskedToCreate = null;
    }

    public void PlayEasy() => CreateAskedProfile(VO2GameDifficult.Easy);

    public void PlayNormal() => CreateAskedProfile(VO2GameDifficult.Normal);

    public void PlayHardocore() => CreateAskedProfile(VO2GameDifficult.Hardcore);

    public void PlayProfile()
    {
        if (Stored is not { } profile)
            return;

        // The number in the file may be wrong, and the next save would then overwrite another slot.
        profile.ProfileIndex = ProfileIndex;
        ActiveProfile = profile;
        VillageRef.LoadProfileAndEnterTown();
    }

    public void LoadProfileAndPlay() => PlayProfile();

    /// <summary>Asks whether the profile is to be deleted.</summary>
    public void Delete()
    {
        DeleteProfileDialog.TransitionTo(PopupStates.Visible);
        ProfileAskedToDelete = this;
    }

    public void DeleteFromDisk()
    {
        GameSettings.Instance.SetSlot(ProfileIndex, null);
        GameSettings.Instance.SaveToDisk();
        Refresh();
    }

    // The difficulty buttons show nothing more under the pointer.
    public void DeactivateField() { }

    public void OnPointerEnter_ForDifficultyMode_Easy() { }

    public void OnPointerEnter_ForDifficultyMode_Normal() { }

    public void OnPointerEnter_ForDifficultyMode_Hardcore() { }

    public void OnPointerExitForDifficultyMode() { }

    protected override void OnStart() => Refresh();

    private static void CreateAskedProfile(VO2GameDifficult difficulty)
    {
        if (ProfileAskedToCreate is { } slot)
            CreateNewProfileAndPlay(slot, difficulty);
    }
}
