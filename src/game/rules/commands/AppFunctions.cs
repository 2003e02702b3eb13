namespace RavenmoorSilverlight;

public sealed partial class AppFunctions
{
    public void PerformActionOnTile(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void CastSpell(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void EndofTurn(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void ChangeToNextHero(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void SelectCharacter(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void PlayerTurnCompleted(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void TavernRest(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void RollSkull(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void LoadGame(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void LoadTemplates(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void TeleporterActivated(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void TransferHeroFromMapToAnother(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void InteractWithNpc(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void ChangeCharacter(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void ActivateSkill(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void ConnectOnline(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void GainPartyExperience(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void ComputeMonsterAI(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void LeaveTavernAndStartAdventure(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void MoveMonsterInMap(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void MoveCharacterInMap(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void PrepareToPlay(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void LoadCutscene(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void DeactivateSkill(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void DiscardEquipment(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void SkipDialogue(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void UseItem(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
    public void PlayerLeftGame(Variables? input, FunctionResultId inputResult, out Variables? output, out FunctionResultId result) => throw new NotImplementedException();
}
