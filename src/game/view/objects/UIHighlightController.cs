/*
 * Starts and stops the flashing of the outline on its own object, and does nothing where there is
 * none.
 */
namespace RavenmoorSilverlight;

/// <summary>Lets a single outlined element blink green.</summary>
public sealed class UIHighlightController : Component
{
    public void On()
    {
        if (Get<Outline>() is { } outline)
            GameObjectHighlightControllerScript.Blink(outline, GameObjectHighlightControllerScript.FriendColor);
    }

    public void Off() => Get<Outline>()?.StopFlashing();
}
