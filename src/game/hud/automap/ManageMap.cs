namespace RavenmoorSilverlight;

/// <summary>The automap's view, which the player drags about.</summary>
public sealed class ManageMap : Component
{
    [Wired] public GameMap Map = null!;
}
