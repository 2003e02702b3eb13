using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>An item that reveals the hidden traps around its holder before each step he takes.</summary>
public abstract class TrapSense : ItemScript
{
    public SoundClip? DetectTrapClip;

    /// <summary>Whether it also searches as the holder enters a room.</summary>
    protected abstract bool SearchesOnEntry { get; }

    public override void BeforeMoved(MapObject character, GridCell newPosition)
    {
        if (DetectTraps(character, newPosition, SearchDistance(character)))
            PlaySound(DetectTrapClip);
    }

    public override void OnRoomActivated(MapObject owner)
    {
        if (SearchesOnEntry && owner is { IsDead: false, IsExitedDungeon: false })
            BeforeMoved(owner, owner.Position);
    }

    protected virtual int SearchDistance(MapObject searcher) => 2;
}
