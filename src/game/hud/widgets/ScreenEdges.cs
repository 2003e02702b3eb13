namespace RavenmoorSilverlight;

/// <summary>Keeps what hangs over a figure in the world from running off the edge of the screen.</summary>
internal static class ScreenEdges
{
    /// <summary>
    /// Puts the element back at its resting place, noted the first time, and returns how far it must slide from there,
    /// in its own units, to lie within the margins (in pixels) of the camera's picture: left, right, bottom and top.
    /// Nothing moves while the element has no width on screen.
    /// </summary>
    public static Vector2 Slide(LayoutRect rect, ref Vector2? restingPlace, Camera camera, float side, float bottom = 0,
        float top = 0)
    {
        restingPlace ??= rect.AnchoredPosition;
        rect.AnchoredPosition = restingPlace.Value;
        var onScreen = rect.ScreenBounds(camera);
        if (onScreen.Width <= 0)
            return Vector2.Zero;

        var screen = camera.PixelSize;
        var shift = new Vector2(
            Overlap(onScreen.X, onScreen.Max.X, side, screen.X - side),
            Overlap(onScreen.Y, onScreen.Max.Y, bottom, screen.Y - top));
        return shift * (rect.Size.X / onScreen.Width);
    }

    /// <summary>How far a span must move to lie between the limits; a span too long for them keeps its top.</summary>
    private static float Overlap(float from, float to, float least, float most) =>
        to > most ? most - to : from < least ? MathF.Min(least - from, most - to) : 0;
}
