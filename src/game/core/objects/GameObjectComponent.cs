namespace RavenmoorSilverlight;

/// <summary>Extra model data that a <see cref="RavenmoorGameObject"/> can hold, one of each type.</summary>
public class GameObjectComponent
{
    public RavenmoorGameObject? Owner;
}
