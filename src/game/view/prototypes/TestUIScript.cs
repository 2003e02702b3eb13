/*
 * Moves a target position at one unit a second while keys are held, and lets a second position
 * ease after it.
 */
namespace RavenmoorSilverlight;

/// <summary>Tries out the feel of eased scrolling. It moves only its own two positions.</summary>
public sealed class TestUIScript : Component
{
    private const float EasingSpeed = 15;

    public Vector3 newScrollingPosition;
    public Vector3 currentScrollingPosition;

    protected override void OnFrame()
    {
        var direction = new Vector3(
            Held(Key.A, Key.Left) - Held(Key.D, Key.Right), Held(Key.S, Key.Down) - Held(Key.W, Key.Up), 0);
        newScrollingPosition += direction * GameTime.Delta;
        // Covers a share of the remaining gap: a frame of 0.02 seconds closes 0.3 of it.
        currentScrollingPosition =
            Lerp.Between(currentScrollingPosition, newScrollingPosition, EasingSpeed * GameTime.Delta);
    }

    private static int Held(Key key, Key alternative) => Input.Of(key).Held || Input.Of(alternative).Held ? 1 : 0;
}
