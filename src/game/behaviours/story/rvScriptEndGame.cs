/*
 * Sets the map's manual victory flag the moment another object triggers it, without a pause.
 */
namespace RavenmoorSilverlight;

/// <summary>Wins the map when fired.</summary>
[UIMapObjectScript]
public sealed class rvScriptEndGame : rvScript
{
    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger) =>
        Session.Map.Quests.IsManualVictory = true;
}
