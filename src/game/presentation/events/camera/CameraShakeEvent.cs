/*
 * Jolts the camera container to a new random offset each frame until the shake runs out.
 */
namespace RavenmoorSilverlight;

/// <summary>Shakes the dungeon for a moment.</summary>
public sealed class CameraShakeEvent : PresentationEvent
{
    private readonly float shakeAmount = 0.4f;
    private readonly float decreaseFactor = 1;
    /// <summary>
    /// Falls by 1 per second, giving about 0.6 seconds.
    /// </summary>
    private float shake = 0.6f;

    public override void Update()
    {
        if (shake > 0)
        {
            DungeonInput.CameraContainer.Position = Chance.InUnitSphere() * shakeAmount;
            Gradually.Lower(ref shake, decreaseFactor);
            return;
        }

        // Without this reset the last offset would remain.
        DungeonInput.CameraContainer.Position = Vector3.Zero;
        End();
    }
}
