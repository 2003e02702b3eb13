namespace RavenmoorSilverlight;

/// <summary>
/// A path on the quest map. Its children are its drawn pieces, each with a <see cref="UIToolkitLayerAlpha"/>.
/// </summary>
public sealed class ConnectionDungeonPathUI : Component
{
    /// <summary>The nodes that it joins.</summary>
    [Wired] public DungeonQuestUI[] DungeonsConnecting = null!;
}
