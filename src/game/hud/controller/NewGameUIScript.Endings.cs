namespace RavenmoorSilverlight;

// The end screens, and the ways out of the dungeon.
public sealed partial class NewGameUIScript
{
    [Wired] public SceneObject BaseVictoryDefeatUI = null!;
    [Wired] public SceneObject VictoryUI = null!;
    [Wired] public SceneObject DefeatUI = null!;

    private bool isLeaving;

    private bool IsEndScreenUp => VictoryUI.IsActive || DefeatUI.IsActive;

    public void ShowVictory() => ShowEndScreen(VictoryUI, CommonGameSounds.Instance.Victory);

    public void ShowDefeat() => ShowEndScreen(DefeatUI, CommonGameSounds.Instance.Defeat);

    /// <summary>The campaign is won: on to the closing movie.</summary>
    public void EndGame()
    {
        PutAway();
        Run(FadeAndLoadEndGameScene());
    }

    /// <summary>Leaves without saving: the rules saved when they ended the game.</summary>
    public void ReturnVillageNow()
    {
        if (!TryBeginLeaving())
            return;

        FadeToBlack();
        if (LoadingGameScript.IsTestingMode)
            Scenes.Load(SceneNames.Editor);
        else
            Run(FadeAndLoadVillage());
    }

    /// <summary>Gives the mission up. The party keeps its pots and half its gold, and loses what it found.</summary>
    public void AcceptSurrender()
    {
        if (!TryBeginLeaving())
            return;

        if (LoadingGameScript.IsTestingMode)
        {
            Scenes.Load(SceneNames.Editor);
            return;
        }

        if (LoadingGameScript.ZirureVaRavuCampaignQuestId != PlayerProfileData.VO2MissionQuestId.None
            && !AppData.Session.Map.Quests.HasEnded)
        {
            AppSupportFunctions.SaveAllHeroesToDisk(
                incrementQuestsCompleted: false, savePots: true, saveGold: true, saveItems: false, goldPenalty: true);
        }

        Options.Close();
        FadeToBlack();
        Run(FadeAndLoadVillage());
    }

    public IEnumerable<Wait> FadeAndLoadVillage() => LoadAfterFade(SceneNames.ReturnToVillage);

    public IEnumerable<Wait> FadeAndLoadEndGameScene()
    {
        foreach (var wait in LoadAfterFade(SceneNames.EndGameMovie))
            yield return wait;

        GameSoundtrack.Instance.State = GameSoundtrack.GameSoundStateId.NoMusic;
        GameSoundtrack.Instance.Stop();
    }

    private IEnumerable<Wait> LoadAfterFade(string scene)
    {
        var fade = Options.BlackFade.Require<UITransitions>();
        while (fade.ActiveTransition is not null)
            yield return Wait.NextFrame;

        VillageUIScript.IsComingFromGame = true;
        Scenes.Load(scene);
    }

    private bool TryBeginLeaving()
    {
        var isFirst = !isLeaving;
        isLeaving = true;
        return isFirst;
    }

    private void FadeToBlack()
    {
        Options.BlackFade.SetState(PopupStates.Hidden);
        Options.BlackFade.TransitionTo(PopupStates.Visible);
    }

    private void ShowEndScreen(SceneObject panel, SoundClip? fanfare)
    {
        SoundFxPlayerScript.Instance.Play(fanfare);
        panel.SetVisible(true);
        PutAway();

        // A tip left open would stand behind the end screen, whose way out is the only one left.
        if (TutorialRoot.IsActive)
            HideTutorial();
        BaseVictoryDefeatUI.TransitionTo(PopupStates.Visible);
        ShowLegend(GameCompleteHelperButtons);
    }

    private void PutAway()
    {
        GameUI.TransitionTo(HudStates.Inactive);
        MonstersTurnUI.IsActive = false;
    }
}
