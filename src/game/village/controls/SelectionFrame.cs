namespace RavenmoorSilverlight;

/// <summary>
/// Puts a frame around a selected slot. The frame ends up as the child of one of the slot's ancestors, which must not
/// lay its children out, and should be anchored at its middle.
/// </summary>
internal static class SelectionFrame
{
    public const int Grandparent = 2;
    public const int GreatGrandparent = 3;

    public static void PlaceOver(SceneObject? frame, SceneObject? slot, int generations = Grandparent) =>
        Place(frame, slot, generations, isBehind: false);

    public static void PlaceBehind(SceneObject? frame, SceneObject? slot, int generations = Grandparent) =>
        Place(frame, slot, generations, isBehind: true);

    private static void Place(SceneObject? frame, SceneObject? slot, int generations, bool isBehind)
    {
        if (frame is null || slot is null)
            return;

        var home = slot;
        for (var i = 0; i < generations; i++)
            home = home.Parent ?? home;

        // The scale is put back because a visit to a slot that is swelling or popping up would distort it.
        var scale = frame.LocalScale;
        frame.SetParent(slot);
        frame.Position = Vector3.Zero;
        frame.Rect.AnchoredPosition = Vector2.Zero;
        frame.SetParent(home);
        frame.LocalScale = scale;
        frame.SiblingIndex = isBehind ? 0 : home.Children.Count - 1;
    }
}
