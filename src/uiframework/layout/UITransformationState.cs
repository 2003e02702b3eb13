/*
 * Keeps a control's placement variables and converts them into writes on the live rectangle.
 * Variables pairs each one with an OnModified handler, which hands the stored value to an
 * ApplyModified method; UITransformation calls those same methods with in-between values during a
 * transition. On each axis the alignment decides whether position or margins are used. The
 * alignment handlers differ from the rest in that they also write back into the variables, to make
 * up for the moved anchors.
 */
namespace UIFramework;

/// <summary>
/// A control's placement in one state. Here y counts downward and the pivot from the top left, whereas the toolkit's
/// rectangle counts upward from the bottom left.
/// </summary>
public sealed class UITransformationState : UIBaseState
{
    private const float DefaultSize = 100;

    public UIStateFloat X => Variable(ref field, 0f);
    public UIStateFloat Y => Variable(ref field, 0f);
    public UIStateFloat Z => Variable(ref field, 0f);
    public UIStateVector3 Rotation => Variable(ref field, Vector3.Zero);
    public UIStateVector3 Scale => Variable(ref field, Vector3.One);
    public UIStateVector2 Pivot => Variable(ref field, new Vector2(0.5f));
    public UIStateFloat Width => Variable(ref field, DefaultSize);
    public UIStateFloat Height => Variable(ref field, DefaultSize);
    public UIStateEnumeration HorizontaAlignment => Choice(ref field, UIHorizontaAlignmentId.Middle);
    public UIStateEnumeration VerticalAlignment => Choice(ref field, UIVerticalAlignmentId.Middle);

    // A margin moves its edge inward while the control is stretched on that axis.
    public UIStateFloat MarginLeft => Variable(ref field, 0f);
    public UIStateFloat MarginRight => Variable(ref field, 0f);
    public UIStateFloat MarginTop => Variable(ref field, 0f);
    public UIStateFloat MarginBottom => Variable(ref field, 0f);

    /// <summary>
    /// Tells how the rectangle is anchored now. Horizontal gives the alignment that the state asks
    /// for, and the two can differ until the alignment is applied.
    /// </summary>
    public bool IsWidthStretched => Anchors.Horizontal(Rect).IsStretched;

    public bool IsHeightStretched => Anchors.Vertical(Rect).IsStretched;

    internal UIHorizontaAlignmentId Horizontal => HorizontaAlignment.As<UIHorizontaAlignmentId>();

    internal UIVerticalAlignmentId Vertical => VerticalAlignment.As<UIVerticalAlignmentId>();

    protected override (UIStateVariableBase, OnModifiedValue)[] Variables =>
    [
        (X, OnModifiedX),
        (Y, OnModifiedY),
        (Z, OnModifiedZ),
        (Rotation, OnModifiedRotation),
        (Scale, OnModifiedScale),
        (Pivot, OnModifiedPivot),
        (MarginLeft, OnModifiedMargin),
        (MarginTop, OnModifiedMargin),
        (MarginRight, OnModifiedMargin),
        (MarginBottom, OnModifiedMargin),
        (HorizontaAlignment, OnModifiedHorizontalAlignment),
        (VerticalAlignment, OnModifiedVerticalAlignment),
        (Height, OnModifiedHeight),
        (Width, OnModifiedWidth),
    ];

    private LayoutRect Rect => SceneObject.Rect;

    public override void ApplyState()
    {
        X.Notify();
        Y.Notify();
        Z.Notify();
        Rotation.Notify();
        Scale.Notify();
        Pivot.Notify();
        // A stretched axis takes its extent from the margins, which the X and Y handlers apply, so
        // the size is left out.
        if (!IsWidthStretched)
            Width.Notify();
        if (!IsHeightStretched)
            Height.Notify();
        // The alignment handler runs only on a real difference. Run on a control that is stretched
        // already, it would set the edges back to 0 and lose the margins just applied.
        if (IsDifferentHorizontal())
            HorizontaAlignment.Notify();
        if (IsDifferentVertical())
            VerticalAlignment.Notify();
    }

    /// <summary>
    /// Compares live anchors with wanted ones. Anchors of 0.1 and 0.9 satisfy Stretch, but Left
    /// needs exactly 0 and 0.
    /// </summary>
    public bool IsDifferentHorizontal() => !Anchors.Horizontal(Rect).Express(Anchors.For(Horizontal));

    public bool IsDifferentVertical() => !Anchors.Vertical(Rect).Express(Anchors.For(Vertical));

    public void OnModifiedX() => ApplyModifiedX(X.Value, Horizontal, MarginLeft.Value, MarginRight.Value);

    public void OnModifiedY() => ApplyModifiedY(Y.Value, Vertical, MarginTop.Value, MarginBottom.Value);

    public void OnModifiedZ() => ApplyModifiedZ(Z.Value);

    public void OnModifiedWidth() => ApplyModifiedWidth(Width.Value);

    public void OnModifiedHeight() => ApplyModifiedHeight(Height.Value);

    public void OnModifiedRotation() => ApplyModifiedRotation(Rotation.Value);

    public void OnModifiedScale() => ApplyModifiedScale(Scale.Value);

    public void OnModifiedPivot() => ApplyModifiedPivot(Pivot.Value);

    public void OnModifiedHorizontalAlignment() => ApplyModifiedHorizontalAlignment(Horizontal);

    public void OnModifiedVerticalAlignment() => ApplyModifiedVerticalAlignment(Vertical);

    public void OnModifiedMargin()
    {
        // The four margins share this handler, so both axes are written again; an axis that is not
        // stretched just gets its stored position.
        OnModifiedX();
        OnModifiedY();
    }

    public void ApplyModifiedX(
        float finalX, UIHorizontaAlignmentId finalHorizontal, float finalMarginLeft, float finalMarginRight)
    {
        // Only one set of arguments counts: the margins when stretched, finalX otherwise.
        if (finalHorizontal == UIHorizontaAlignmentId.Stretch)
            InsetHorizontally(finalMarginLeft, finalMarginRight);
        else
            Rect.AnchoredPosition = Rect.AnchoredPosition with { X = finalX };
    }

    public void ApplyModifiedY(
        float finalY, UIVerticalAlignmentId finalVertical, float finalMarginTop, float finalMarginBottom)
    {
        if (finalVertical == UIVerticalAlignmentId.Stretch)
            InsetVertically(finalMarginTop, finalMarginBottom);
        else
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = -finalY };
    }

    public void ApplyModifiedZ(float finalZ)
    {
        // Writing the local position solves for the anchored one, which rounding would otherwise move.
        var anchored = Rect.AnchoredPosition;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = finalZ };
        Rect.AnchoredPosition = anchored;
    }

    /// <summary>
    /// Replaces one component and keeps the other, so that width and height can be applied
    /// independently.
    /// </summary>
    public void ApplyModifiedWidth(float finalWidth) => Rect.SizeOffset = Rect.SizeOffset with { X = finalWidth };

    public void ApplyModifiedHeight(float finalHeight) => Rect.SizeOffset = Rect.SizeOffset with { Y = finalHeight };

    public void ApplyModifiedRotation(Vector3 finalRotation) => SceneObject.LocalAngles = finalRotation;

    public void ApplyModifiedScale(Vector3 finalScale) => SceneObject.LocalScale = finalScale;

    /// <summary>
    /// A pivot of 0 in y, the top edge, reaches the rectangle as 1.
    /// </summary>
    public void ApplyModifiedPivot(Vector2 pivot) => Rect.Pivot = FlipPivot(pivot);

    /// <summary>Moves the anchors. The control keeps its place, unless stretched: then it fills its parent.</summary>
    public void ApplyModifiedHorizontalAlignment(UIHorizontaAlignmentId alignment)
    {
        // A value outside the four alignments has no anchors, and nothing changes.
        if (Anchors.For(alignment) is not { } anchors)
            return;

        // Both readings must be taken before the anchors move, since they come from the live
        // rectangle.
        var wasStretched = IsWidthStretched;
        var before = SceneObject.LocalPosition.X;
        anchors.ApplyHorizontally(Rect);
        if (anchors.IsStretched)
        {
            InsetHorizontally(0, 0);
            // A stretched control has no position of its own on this axis.
            X.Value = 0;
            return;
        }

        // A control that leaves the stretch gets the default width of 100, not the width it was
        // stretched to.
        if (wasStretched)
            Width.Value = DefaultSize;
        // Cancels the shift that the new anchors caused: if the local x went from 0 to -100, X
        // grows by 100 and the control is back where it was.
        X.Value -= SceneObject.LocalPosition.X - before;
    }

    /// <inheritdoc cref="ApplyModifiedHorizontalAlignment"/>
    public void ApplyModifiedVerticalAlignment(UIVerticalAlignmentId alignment)
    {
        if (Anchors.For(alignment) is not { } anchors)
            return;

        var wasStretched = IsHeightStretched;
        // Taken in the toolkit's upward direction, unlike the Y variable corrected below.
        var before = SceneObject.LocalPosition.Y;
        anchors.ApplyVertically(Rect);
        if (anchors.IsStretched)
        {
            InsetVertically(0, 0);
            Y.Value = 0;
            return;
        }

        // As with the width, the stretched height is not carried over.
        if (wasStretched)
            Height.Value = DefaultSize;
        // Added, where the horizontal counterpart subtracts, because Y counts downward: if the
        // local y rose from 0 to 100, Y grows by 100, which moves the control down again.
        Y.Value += SceneObject.LocalPosition.Y - before;
    }

    /// <summary>Converts a pivot between counting from the top and from the bottom, in either direction.</summary>
    internal static Vector2 FlipPivot(Vector2 pivot) => pivot with { Y = 1 - pivot.Y };

    /// <summary>
    /// Margins of 10 and 20 give an OffsetMin.X of 10 and an OffsetMax.X of -20. The vertical parts
    /// are passed on unchanged.
    /// </summary>
    private void InsetHorizontally(float left, float right) =>
        Rect.SetOffsets(Rect.OffsetMin with { X = left }, Rect.OffsetMax with { X = -right });

    /// <summary>
    /// The bottom margin goes to OffsetMin and the top one, negated, to OffsetMax, because the
    /// rectangle counts from the bottom.
    /// </summary>
    private void InsetVertically(float top, float bottom) =>
        Rect.SetOffsets(Rect.OffsetMin with { Y = bottom }, Rect.OffsetMax with { Y = -top });
}
