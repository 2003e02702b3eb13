namespace RavenmoorSilverlight;

/// <summary>The party's bag.</summary>
public sealed class BagUIScript : Component
{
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
