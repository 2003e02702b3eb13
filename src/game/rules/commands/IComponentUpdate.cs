namespace RavenmoorSilverlight;

/// <summary>Something that wants a call on every pump of the command queue.</summary>
public interface IComponentUpdate
{
    void Update(float elapsedTime, float timeSinceStart);
}
