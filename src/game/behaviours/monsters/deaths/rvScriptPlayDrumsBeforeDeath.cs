namespace RavenmoorSilverlight;

/// <summary>A dying drummer plays one last boon for a friend.</summary>
public sealed class rvScriptPlayDrumsBeforeDeath : DeathRattle
{
    public bool hasTriggered;

    public override void OnBeforeDeath(MapObject character, MapObject? killer) =>
        Get<rvAIOrcWardrums>()?.PlayDrums();
}
