namespace RavenmoorSilverlight;

/// <summary>An artifact for the bag. The party never gets a second one of a kind.</summary>
[UIMapObjectScript]
public sealed class rvScriptPickUpArtifact : Pickup
{
    public int Price = 200;

    /// <summary>The template of the artifact's power, whose name is the item's id.</summary>
    [Wired] public SceneObject ArtifactPRefab = null!;

    [UIMapObjectScript, SelectObject] public string? OnPickupArtifact;

    protected override void Collect(MapObject hero)
    {
        if (!DoIOwnThisItemAlready(ArtifactPRefab.Name))
            PutInBag(ArtifactPRefab.Name, PlayerProfileData.ItemDropId.Artifact);
        ManualTrigger(OnPickupArtifact, hero);
    }
}
