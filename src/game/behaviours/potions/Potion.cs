namespace RavenmoorSilverlight;

/// <summary>A potion. The rules have marked it as drunk by the time it is cast.</summary>
public abstract class Potion(string effect) : ItemScript(effect)
{
    /// <summary>Not read at present.</summary>
    public SceneObject? HealingEffect;

    /// <summary>Shows the potion's effect at once, ahead of whatever is queued.</summary>
    protected void ShowDraught(MapObject drinker) => new PlayEffectEvent(Effect, drinker.Position).PlayNow();
}
