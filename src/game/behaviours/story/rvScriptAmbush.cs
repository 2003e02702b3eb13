using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The monsters strike first when the party enters this room for the first time.</summary>
[UIMapObjectScript]
public sealed class rvScriptAmbush : rvScript
{
    public bool hasTriggered;

    public override void OnEnterRoom(MapArea area)
    {
        if (!IsFirstEntry(area, ref hasTriggered))
            return;

        Pause(0.8f);
        if (RandomPresentHero() is { } hero)
            Say(hero, "It's an ambush!");

        var monstersPlayed = 0;
        PlayMonstersTurn(ref monstersPlayed);
        if (monstersPlayed > 0)
            AdvanceTurn(monstersPlayed);
    }
}
