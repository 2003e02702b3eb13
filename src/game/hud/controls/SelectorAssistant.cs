/*
 * Lays a selector frame over a control in two steps. Set stores the frame, the control and the
 * canvas in static fields, and ApplySelectorTransformation uses them when it is called. They stay
 * set afterwards, so applying again repeats the last request.
 */
namespace RavenmoorSilverlight;

/// <summary>Puts a selector frame round a control.</summary>
public static class SelectorAssistant
{
    private const float Margin = 20;

    public static SceneObject? NextFrame_SelectorToUse;
    public static SceneObject? NextFrame_SelectorToBindObject;
    public static SceneObject? NextFrame_RootCanvas;

    public static void Set(SceneObject selector, SceneObject bindObject, SceneObject rootCanvas) =>
        (NextFrame_SelectorToUse, NextFrame_SelectorToBindObject, NextFrame_RootCanvas) =
        (selector, bindObject, rootCanvas);

    /// <summary>Leaves the frame behind the root's other children.</summary>
    public static void ApplySelectorTransformation()
    {
        if (NextFrame_SelectorToUse is not { } selector || NextFrame_SelectorToBindObject is not { } control)
            return;

        // The margin is the total per axis: an offset of 200 by 60 becomes 220 by 80.
        selector.Rect.SizeOffset = control.Rect.SizeOffset + new Vector2(Margin);
        // The frame is centred while it is the control's child, then handed to the canvas.
        selector.SetParent(control);
        selector.LocalPosition = Vector3.Zero;
        selector.Position = Vector3.Zero;
        selector.Rect.AnchoredPosition = Vector2.Zero;
        selector.SetParent(NextFrame_RootCanvas);
        selector.LocalScale = Vector3.One;
        selector.SiblingIndex = 0;
    }
}
