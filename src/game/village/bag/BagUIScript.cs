namespace RavenmoorSilverlight;

/// <summary>The party's bag.</summary>
public sealed class BagUIScript : Component
{
    [Wired] public SceneObject ArifactGridItems = null!;

    public void Initialize()
    {
    }

    public void ActivateBagArtifacts()
    {
    }

    public void UpdateItemsFromCheckpoint()
    {
    }
}
