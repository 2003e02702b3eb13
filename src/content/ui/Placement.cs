namespace Ravenmoor.Content;

/// <summary>
/// Places controls and plain toolkit objects alike, in their canvas's units. A control's states share one placement,
/// so place it before giving a state values of its own.
/// </summary>
public static class Placement
{
    extension(SceneObject control)
    {
        /// <summary>
        /// Hangs the control's own corner or side on the same one of its parent. Distances count inward from an edge,
        /// and to the right and down from a middle.
        /// </summary>
        public SceneObject Place(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, point) = (control.Rect, PointOf(anchor));
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
            rect.SizeOffset = size;
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 0 ? y : -y);
            return control.KeepPlacement();
        }

        public SceneObject Place(Anchor anchor, float x, float y, float width, float height) =>
            control.Place(anchor, x, y).Sized(width, height);

        public SceneObject Sized(float width, float height)
        {
            control.Rect.Size = new Vector2(width, height);
            return control.KeepPlacement();
        }

        public SceneObject Sized(float side) => control.Sized(side, side);

        /// <summary>Chooses the point of the control that lies at its position, and round which it scales.</summary>
        public SceneObject Pivoted(Anchor pivot)
        {
            control.Rect.Pivot = PointOf(pivot);
            return control.KeepPlacement();
        }

        public SceneObject Fill(float margin = 0) => control.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            control.Span(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

        /// <summary>Stretches the control along one side of its parent, or across the middle.</summary>
        /// <param name="inset">The distance from that side.</param>
        /// <param name="margin">What is left free at both ends.</param>
        public SceneObject Dock(Anchor side, float thickness, float inset = 0, float margin = 0)
        {
            var rect = control.Place(side, inset, inset, thickness, thickness).Rect;
            var (anchorMin, anchorMax, min, max) = (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax);
            var along = side is Anchor.Left or Anchor.Right ? 1 : 0;
            (anchorMin[along], anchorMax[along], min[along], max[along]) = (0, 1, margin, -margin);
            return control.Span(anchorMin, anchorMax, min, max);
        }

        public SceneObject Scaled(float factor)
        {
            control.LocalScale = new Vector3(factor, factor, 1);
            return control.KeepPlacement();
        }

        /// <summary>Turns the control anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            control.LocalAngles = new Vector3(0, 0, degrees);
            return control.KeepPlacement();
        }

        private SceneObject Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            (control.Rect.AnchorMin, control.Rect.AnchorMax) = (anchorMin, anchorMax);
            control.Rect.SetOffsets(offsetMin, offsetMax);
            return control.KeepPlacement();
        }

        /// <summary>Writes the rectangle into the control's state, which would else undo it when applied.</summary>
        private SceneObject KeepPlacement()
        {
            if (control.Get<UITransformation>() is not { } transformation)
                return control;

            var rect = control.Rect;
            transformation.ResetTo(
                control.LocalScale,
                control.LocalAngles,
                rect.Pivot,
                rect.SizeOffset,
                rect.AnchorMin,
                rect.AnchorMax,
                rect.AnchoredPosition.WithZ(0),
                rect.OffsetMin,
                rect.OffsetMax);
            transformation.GetActiveState().ApplyState();
            return control;
        }
    }

    private static Vector2 PointOf(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
