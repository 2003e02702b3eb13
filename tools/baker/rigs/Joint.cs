namespace Ravenmoor.Baker;

/// <summary>A bone as it is drawn, in the drawing's units with y down.</summary>
/// <param name="Name">What parts and poses call it.</param>
/// <param name="Parent">The index of the bone that carries it; -1 for the root.</param>
/// <param name="Pivot">The point that it turns about.</param>
/// <param name="Tip">The point that it points at.</param>
internal sealed record Joint(string Name, int Parent, Vector2 Pivot, Vector2 Tip)
{
    /// <summary>Bearings run from here, so that an arm rises by way of the front and a blade may lean back.</summary>
    private const float LowestBearing = -70;

    /// <summary>Where it points, in degrees: 0 is up, 90 forward and 180 down.</summary>
    public float Bearing => (BearingOf(Tip - Pivot) - LowestBearing + 360) % 360 + LowestBearing;

    public static float BearingOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));
}

/// <summary>
/// How one bone departs from the drawing: a shift, a clockwise turn in degrees, and growth (0 for none).
/// </summary>
internal record struct Motion(Vector2 Shift, float Turn, Vector2 Growth)
{
    public static Motion operator +(Motion a, Motion b) => new(a.Shift + b.Shift, a.Turn + b.Turn, a.Growth + b.Growth);

    public static Motion Lerp(Motion a, Motion b, float weight) => new(
        Vector2.Lerp(a.Shift, b.Shift, weight), float.Lerp(a.Turn, b.Turn, weight),
        Vector2.Lerp(a.Growth, b.Growth, weight));
}
