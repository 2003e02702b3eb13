namespace RavenmoorSilverlight;

/// <summary>A deferred piece of game logic. Nothing schedules these at present.</summary>
public abstract class rvEvent
{
    public abstract void Run();
}
