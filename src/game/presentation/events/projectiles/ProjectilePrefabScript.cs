namespace RavenmoorSilverlight;

/// <summary>Sits on every projectile template and gives its launch sound and starting speed.</summary>
public sealed class ProjectilePrefabScript : Component
{
    public SoundClip? ProjectileLaunchAudio;

    /// <summary>In world units per second.</summary>
    public float TravelSpeed = 20;
}
