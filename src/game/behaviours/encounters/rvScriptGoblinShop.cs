namespace RavenmoorSilverlight;

/// <summary>A goblin merchant, who sells potions for the gold found in the dungeon.</summary>
[UIMapObjectScript]
public sealed class rvScriptGoblinShop : rvScript
{
    public override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger) =>
        new OpenGoblinShopEvent().Queue();
}
