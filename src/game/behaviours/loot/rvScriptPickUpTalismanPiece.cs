namespace RavenmoorSilverlight;

/// <summary>One piece of a set. Taking the last missing piece also yields the finished artifact.</summary>
[UIMapObjectScript]
public sealed class rvScriptPickUpTalismanPiece : Pickup
{
    [UIMapObjectScript("On Pickup")] public MassTrigger[] OnPickup = [new()];

    /// <summary>Fired in place of <see cref="OnPickup"/> by the piece that completes the set.</summary>
    [UIMapObjectScript("On Collected All")] public MassTrigger[] OnCollectedAll = [new()];

    /// <summary>The templates of every piece, and then that of the artifact.</summary>
    [Wired] public SceneObject[] AllPiecesWithArtifactAtEnd = null!;

    private string ArtifactId => AllPiecesWithArtifactAtEnd[^1].Name;

    private bool IsSetComplete =>
        AllPiecesWithArtifactAtEnd[..^1].All(piece => DoIOwnThisItemAlready(piece.Require<WorldObjectScript>().Id));

    protected override void Collect(MapObject hero)
    {
        var isNew = !DoIOwnThisItemAlready(Me.View.Id) && !DoIOwnThisItemAlready(ArtifactId);
        if (isNew)
            PutInBag(Me.View.Id, PlayerProfileData.ItemDropId.Consumable);

        if (!isNew || !IsSetComplete)
        {
            FireAll(OnPickup, hero);
            return;
        }

        PutInBag(ArtifactId, PlayerProfileData.ItemDropId.Artifact);
        Award(SteamStatsAchievements.Achievement.ACH_TALISMAN);
        FireAll(OnCollectedAll, hero);
    }

    /// <inheritdoc/>
    [UIMapObjectScript]
    public sealed class MassTrigger : TriggerLink;
}
