/*
 * Switches all four children off before turning on the one that matches, so at most one shows
 * whatever was active before.
 */
namespace RavenmoorSilverlight;

/// <summary>Turns a projectile or effect that has one child for each facing.</summary>
public sealed class ManageObjectFacingDirection : Component
{
    [Wired] public SceneObject TopLeft = null!;
    [Wired] public SceneObject TopRight = null!;
    [Wired] public SceneObject BottomLeft = null!;
    [Wired] public SceneObject BottomRight = null!;

    /// <summary>
    /// A direction outside the four, such as None, leaves the whole object without a visible child.
    /// </summary>
    public void SetDirection(WorldObjectFacingOrientationId direction)
    {
        TopLeft.IsActive = TopRight.IsActive = BottomLeft.IsActive = BottomRight.IsActive = false;

        var shown = direction switch
        {
            WorldObjectFacingOrientationId.BottomLeft => BottomLeft,
            WorldObjectFacingOrientationId.BottomRight => BottomRight,
            WorldObjectFacingOrientationId.TopRight => TopRight,
            WorldObjectFacingOrientationId.TopLeft => TopLeft,
            _ => null,
        };
        // Comes after the reset above, which would otherwise hide the chosen child again.
        shown?.IsActive = true;
    }
}
