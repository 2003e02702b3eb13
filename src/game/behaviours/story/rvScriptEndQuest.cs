namespace RavenmoorSilverlight;

/// <summary>Wins or loses the map when fired, after a short pause.</summary>
[UIMapObjectScript]
public sealed class rvScriptEndQuest : rvScript
{
    [UIMapObjectScript] public rvEndQuestId Id;

    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        Pause(0.5f);
        if (Id == rvEndQuestId.Victory)
            Session.Map.Quests.IsManualVictory = true;
        else
            Session.Map.Quests.IsManualDefeat = true;
    }
}
