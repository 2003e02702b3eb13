namespace RavenmoorSilverlight;

/// <summary>Keeps what hangs over a figure in the world from running off the edge of the screen.</summary>
internal static class ScreenEdges
{
    /// <summary>How far a span must move to lie between the limits; a span too long for them keeps its top.</summary>
    public static float Overlap(float from, float to, float least, float most) =>
        to > most ? most - to : from < least ? MathF.Min(least - from, most - to) : 0;
}
