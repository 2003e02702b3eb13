/*
 * Keeps the outline on a single unit through the HighlightedCharacter of InputScript, which both
 * public methods read and write. MoveTo puts out the old outline before it lights the new one, and
 * a null unit leaves nobody outlined.
 */
namespace RavenmoorSilverlight;

/// <summary>The blinking outline, which one unit at a time wears.</summary>
internal static class ActiveUnitHighlight
{
    public static void MoveTo(SceneObject? unit, Color color)
    {
        var input = InputScript.Singleton;
        ControllerOf(input.HighlightedCharacter)?.BlinkOff();
        if (!GameHardwareSettingsDedicated.Instance.HighlightMouseOver)
            return;

        input.HighlightedCharacter = unit;
        ControllerOf(unit)?.BlinkOn(color);
    }

    public static void RemoveFrom(SceneObject unit)
    {
        var input = InputScript.Singleton;
        // A unit that no longer wears the outline is ignored, so the current wearer keeps it.
        if (input.HighlightedCharacter != unit)
            return;

        ControllerOf(unit)?.BlinkOff();
        input.HighlightedCharacter = null;
    }

    private static GameObjectHighlightControllerScript? ControllerOf(SceneObject? unit) =>
        unit?.Get<GameObjectHighlightControllerScript>();
}
