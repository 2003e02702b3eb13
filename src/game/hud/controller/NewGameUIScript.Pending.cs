/*
 * Throws NotImplementedException from these methods, except SwitchHelperButtonsToCurrentState,
 * which returns an empty sequence. The exception leaves at the call itself, before an argument is
 * read or any HUD state changes, so nothing has to be undone after it. Methods with a return value
 * throw as well and hand back no default.
 */
namespace RavenmoorSilverlight;

public sealed partial class NewGameUIScript
{
    /// <summary>
    /// Neither the amount here nor the two in UpdateMagicPots is checked or stored, so zero and
    /// negative values end in the same exception.
    /// </summary>
    public void UpdateGold(int amount) => throw new NotImplementedException();
    public void UpdateMagicPots(int amount, int maxPots) => throw new NotImplementedException();
    public void HideLoadingScreen() => throw new NotImplementedException();
    public void ShowPlayersTurn() => throw new NotImplementedException();
    public void ShowMonstersTurn() => throw new NotImplementedException();
    public void ShowCutscene() => throw new NotImplementedException();
    public void HideCutscene() => throw new NotImplementedException();
    public void ShowVictory() => throw new NotImplementedException();
    public void ShowDefeat() => throw new NotImplementedException();
    public void EndGame() => throw new NotImplementedException();
    public void ShowGoblinShop() => throw new NotImplementedException();
    public void CloseGoblinShop() => throw new NotImplementedException();
    public void ShowTutorial(GameTutorialId id) => throw new NotImplementedException();
    public void CreateSlots(SceneObject hero) => throw new NotImplementedException();
    public void CloseQuickTooltip() => throw new NotImplementedException();
    public void CloseSpellTip() => throw new NotImplementedException();
    public void ShowQuickTooltip(SceneObject highlightedObject, SceneObject? activeCharacter) =>
        throw new NotImplementedException();
    public void ShowCancelSpell() => throw new NotImplementedException();
    public void CancelSpell() => throw new NotImplementedException();
    public bool IsChatting() => throw new NotImplementedException();
    public void ShowMap() => throw new NotImplementedException();
    public void CloseMap() => throw new NotImplementedException();
    public void ShowInventory() => throw new NotImplementedException();
    public void CloseInventory() => throw new NotImplementedException();
    public void ShowQuickInfoBackground() => throw new NotImplementedException();
    public void HideQuickInfoBackground() => throw new NotImplementedException();
    public void ShowCharacterProfile(SceneObject character) => throw new NotImplementedException();
    public void HideCharacterProfile() => throw new NotImplementedException();
    public void ActivateBagArtifacts() => throw new NotImplementedException();
    public void AcceptSurrender() => throw new NotImplementedException();
    public void ReturnVillageNow() => throw new NotImplementedException();
    /// <summary>
    /// The sequence holds no waits, so a caller that loops over it goes straight on in the same
    /// frame. The argument is ignored, which makes null as good as a real view, and no buttons are
    /// switched.
    /// </summary>
    public IEnumerable<Wait> SwitchHelperButtonsToCurrentState(SceneObject? buttonView) => [];
}
