/*
 * Moves a control's rectangle between states and reads it back into them. For a transition,
 * RecordCurrentStateValues takes a snapshot of the live rectangle, OnTransitionStarted sets the
 * new anchors, and UpdateStateTransition writes values between the snapshot and the active state;
 * the snapshot must come first, because the anchors change what the rectangle's numbers mean.
 * ResetTo and OnReset go the other way and fill the active state, from given values or from the
 * rectangle itself.
 */
namespace UIFramework;

/// <summary>
/// Places a control for each state. A transition moves the rectangle from where it was to the new state's values,
/// and leaves the variables alone.
/// </summary>
public sealed class UITransformation : UIStateOwner<UITransformationState>
{
    /// <summary>The squared distance below which two vectors count as equal.</summary>
    private const float VectorTolerance = 1e-10f;

    /// <summary>
    /// The starting point of a transition, kept in the states' terms: y downward, the pivot from
    /// the top, and margins positive when they point inward.
    /// </summary>
    public Vector3 TransitionScale;
    public Vector3 TransitionRotation;
    public float TransitionX;
    public float TransitionY;
    public float TransitionZ;
    public float TransitionWidth;
    public float TransitionHeight;
    public Vector2 TransitionPivot;
    public float TransitionMarginsLeft;
    public float TransitionMarginsTop;
    public float TransitionMarginsRight;
    public float TransitionMarginsBottom;

    private LayoutRect Rect => SceneObject.Rect;

    public override void RecordCurrentStateValues()
    {
        TransitionScale = SceneObject.LocalScale;
        TransitionRotation = SceneObject.LocalAngles;
        TransitionX = Rect.AnchoredPosition.X;
        // The sign turns because the rectangle counts upward: an anchored y of -30 is recorded as
        // 30.
        TransitionY = -Rect.AnchoredPosition.Y;
        TransitionZ = SceneObject.LocalPosition.Z;
        TransitionPivot = UITransformationState.FlipPivot(Rect.Pivot);
        // Sizes and margins are both recorded, whatever the present alignment; the target's
        // alignment decides later which of them the transition uses.
        TransitionWidth = Rect.SizeOffset.X;
        TransitionHeight = Rect.SizeOffset.Y;
        TransitionMarginsLeft = Rect.OffsetMin.X;
        TransitionMarginsTop = -Rect.OffsetMax.Y;
        // The right and top edges are offset negatively when inset, so an OffsetMax.X of -20 is a
        // margin of 20.
        TransitionMarginsRight = -Rect.OffsetMax.X;
        TransitionMarginsBottom = Rect.OffsetMin.Y;
    }

    public override void OnTransitionStarted()
    {
        var state = GetActiveState();
        // The anchors go first, because the stretch tests below read them from the live rectangle
        // and not from the state.
        state.OnModifiedHorizontalAlignment();
        state.OnModifiedVerticalAlignment();

        // That cleared a stretched control's margins, and the first step may not come before the frame is drawn.
        if (state.IsWidthStretched)
            state.ApplyModifiedX(TransitionX, state.Horizontal, TransitionMarginsLeft, TransitionMarginsRight);
        if (state.IsHeightStretched)
            state.ApplyModifiedY(TransitionY, state.Vertical, TransitionMarginsTop, TransitionMarginsBottom);
    }

    public override void UpdateStateTransition(float timeStarted, float timeLength, UITransitionTypeId transitionType)
    {
        // The transition passes its in-between values straight to the state's apply methods, which
        // here write only to the control.
        var state = GetActiveState();
        state.ApplyModifiedX(
            Tween(TransitionX, state.X),
            state.Horizontal,
            Tween(TransitionMarginsLeft, state.MarginLeft),
            Tween(TransitionMarginsRight, state.MarginRight));
        state.ApplyModifiedY(
            Tween(TransitionY, state.Y),
            state.Vertical,
            Tween(TransitionMarginsTop, state.MarginTop),
            Tween(TransitionMarginsBottom, state.MarginBottom));
        state.ApplyModifiedZ(Tween(TransitionZ, state.Z));
        state.ApplyModifiedRotation(TweenVector(TransitionRotation, state.Rotation.Value));
        state.ApplyModifiedScale(TweenVector(TransitionScale, state.Scale.Value));
        // The pivot borrows the three-part tween with a z of 0, which is dropped again afterwards.
        state.ApplyModifiedPivot(TweenVector(TransitionPivot.WithZ(0), state.Pivot.Value.WithZ(0)).XY());
        // On a stretched axis the margins have placed both edges already, so no size is written
        // there.
        if (!state.IsWidthStretched)
            state.ApplyModifiedWidth(Tween(TransitionWidth, state.Width));
        if (!state.IsHeightStretched)
            state.ApplyModifiedHeight(Tween(TransitionHeight, state.Height));

        float Tween(float from, UIStateFloat to) =>
            UITweening.GetValue(from, to.Value, transitionType, timeStarted, timeLength);

        // Vectors less than 0.00001 apart, the square root of the tolerance, take the target at
        // once instead of being tweened.
        Vector3 TweenVector(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to) < VectorTolerance
            ? to
            : UITweening.GetValue(from, to, transitionType, timeStarted, timeLength);
    }

    /// <summary>Fills the active state from a toolkit rectangle's values, and so applies them.</summary>
    public void ResetTo(
        Vector3 scale,
        Vector3 rotation,
        Vector2 pivot,
        Vector2 size,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector3 anchorPosition,
        Vector2 offsetMin,
        Vector2 offsetMax)
    {
        // The alignments are written before positions and sizes: their handlers adjust X and Y and
        // may reset a size, so the values given here must come later to prevail.
        var state = GetActiveState();
        state.HorizontaAlignment.Value = new Anchors(anchorMin.X, anchorMax.X).AsHorizontal;
        state.VerticalAlignment.Value = new Anchors(anchorMin.Y, anchorMax.Y).AsVertical;
        state.Scale.Value = scale;
        state.Rotation.Value = rotation;
        state.Pivot.Value = UITransformationState.FlipPivot(pivot);

        // Stretched, an offsetMin.X of 10 and an offsetMax.X of -20 become margins of 10 and 20
        // with X at 0. The width variable is not touched.
        if (state.Horizontal == UIHorizontaAlignmentId.Stretch)
            (state.X.Value, state.MarginLeft.Value, state.MarginRight.Value) = (0, offsetMin.X, -offsetMax.X);
        else
            (state.X.Value, state.Width.Value) = (anchorPosition.X, size.X);

        if (state.Vertical == UIVerticalAlignmentId.Stretch)
            (state.Y.Value, state.MarginBottom.Value, state.MarginTop.Value) = (0, offsetMin.Y, -offsetMax.Y);
        else
            (state.Y.Value, state.Height.Value) = (-anchorPosition.Y, size.Y);
    }

    /// <summary>Also reads the rectangle into the active state, leaving out whatever follows a style asset.</summary>
    protected override void OnReset()
    {
        base.OnReset();
        var state = GetActiveState();
        Store(state.Scale, SceneObject.LocalScale);
        Store(state.Rotation, SceneObject.LocalAngles);
        Store(state.Pivot, UITransformationState.FlipPivot(Rect.Pivot));
        // X's binding decides for its whole group: if X follows an asset, the width and the side
        // margins are not read either.
        if (state.X.Binding != UIDataBindId.Resource)
            ReadHorizontalPlacement(state);
        if (state.Y.Binding != UIDataBindId.Resource)
            ReadVerticalPlacement(state);

        // Anchors that match no alignment are snapped to the one they count as, so that rectangle
        // and state agree: 0.2 and 0.2 across become left, 0 and 0. This follows the reading
        // above, which depends on the anchors as they were found.
        var (horizontal, vertical) = (Anchors.Horizontal(Rect).AsHorizontal, Anchors.Vertical(Rect).AsVertical);
        Anchors.For(horizontal)?.ApplyHorizontally(Rect);
        Anchors.For(vertical)?.ApplyVertically(Rect);
        Store(state.HorizontaAlignment, horizontal);
        Store(state.VerticalAlignment, vertical);
    }

    private static void Store<T>(UIStateVariable<T> variable, T value)
    {
        // A variable bound to a resource keeps what it has.
        if (variable.Binding != UIDataBindId.Resource)
            variable.SetValueOnly(value);
    }

    private void ReadHorizontalPlacement(UITransformationState state)
    {
        if (!state.IsWidthStretched)
        {
            state.Width.SetValueOnly(Rect.SizeOffset.X);
            state.X.SetValueOnly(Rect.AnchoredPosition.X);
            return;
        }

        // A stretched control is described by its margins, so its position is 0. The width is
        // taken from the parent, and stays as it was if there is no parent with a rectangle.
        state.X.SetValueOnly(0);
        state.MarginLeft.SetValueOnly(Rect.OffsetMin.X);
        state.MarginRight.SetValueOnly(-Rect.OffsetMax.X);
        if (SceneObject.Parent is { HasRect: true } parent)
            state.Width.SetValueOnly(parent.Rect.SizeOffset.X);
    }

    private void ReadVerticalPlacement(UITransformationState state)
    {
        if (!state.IsHeightStretched)
        {
            state.Height.SetValueOnly(Rect.SizeOffset.Y);
            state.Y.SetValueOnly(-Rect.AnchoredPosition.Y);
            return;
        }

        // The vertical counterpart: OffsetMin belongs to the bottom edge, since the rectangle
        // counts upward, and OffsetMax to the top.
        state.Y.SetValueOnly(0);
        state.MarginBottom.SetValueOnly(Rect.OffsetMin.Y);
        state.MarginTop.SetValueOnly(-Rect.OffsetMax.Y);
        if (SceneObject.Parent is { HasRect: true } parent)
            state.Height.SetValueOnly(parent.Rect.SizeOffset.Y);
    }
}
