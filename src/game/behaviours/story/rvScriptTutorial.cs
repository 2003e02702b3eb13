namespace RavenmoorSilverlight;

/// <summary>Shows a tip when the party enters this room, once for each profile.</summary>
[UIMapObjectScript]
public sealed class rvScriptTutorial : rvScript
{
    [UIMapObjectScript] public GameTutorialId Id = GameTutorialId.Moving;
    public bool hasTriggered;

    public override void OnEnterRoom(MapArea area)
    {
        if (IsFirstEntry(area, ref hasTriggered))
            ShowTutorialOnce(Id, delay: 1.2f);
    }
}
