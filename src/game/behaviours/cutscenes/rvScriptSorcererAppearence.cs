namespace RavenmoorSilverlight;

/// <summary>Each time the party enters this room the sorcerer appears on this cell, takes one turn, laughs and fades away.</summary>
public sealed class rvScriptSorcererAppearence : rvScript
{
    private const float LaughSeconds = 1.5f;

    public override void OnEnterRoom(MapArea area)
    {
        // Every room's scripts hear of every entry; a showing elsewhere would take the bubble from that room's story.
        if (area != Me.MapAreaRef)
            return;

        new PauseTimeEvent(3).PlayNow();
        if (SpawnHere(Templates.EvilSorcerer) is not { } sorcerer)
            return;

        new AppearDesapearEFfectEvent(sorcerer.PrefabInstanceRef, isAppear: true).Queue();
        sorcerer.PrefabInstanceRef.Require<rvAI>().Play();
        // The sequence waits for the laugh, or he would fade before the bubble had typed it.
        Say(sorcerer, "Hahahah", LaughSeconds);

        new PauseTimeEvent(3).PlayNow();
        new AppearDesapearEFfectEvent(sorcerer.PrefabInstanceRef, isAppear: false).Queue();
        sorcerer.IsHidden = true;
    }
}
