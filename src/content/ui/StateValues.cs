/*
 * Writes values into one named state of a control, whichever component keeps them. InState creates
 * the object once the state is sure to exist, which the lookups here rely on, and hands it to a
 * callback. Setters end in Set, which returns the same object, so calls chain.
 */
namespace Ravenmoor.Content;

/// <summary>Sets what one state of a control does not share with the others.</summary>
public sealed class StateValues(SceneObject control, string state)
{
    private UIAppearenceState Appearance => control.Require<UIAppearence>().GetState(state)!;

    private UITransformationState Transformation => control.Require<UITransformation>().GetState(state)!;

    public StateValues Shown(bool isShown = true) =>
        Set(Appearance.Visibility, isShown ? UIVisibility.Visible : UIVisibility.Hidden);

    public StateValues Alpha(float alpha) => Set(Appearance.Alpha, alpha);

    public StateValues Hittable() => HitTest(UIHitTestType.Yes);

    public StateValues Unhittable() => HitTest(UIHitTestType.No);

    public StateValues Scale(float factor) => Set(Transformation.Scale, new Vector3(factor, factor, 1));

    /// <summary>Moves the control, right and down, from where it was placed. Not along a stretched axis.</summary>
    public StateValues Shift(float x, float y) =>
        Set(Transformation.X, Transformation.X.Value + x).Set(Transformation.Y, Transformation.Y.Value + y);

    public StateValues Size(float width, float height) =>
        Set(Transformation.Width, width).Set(Transformation.Height, height);

    /// <summary>
    /// Colours the text of a control that has a UIText, even if it has a UIImage too; the image is
    /// the fallback.
    /// </summary>
    public StateValues Tint(Color color) =>
        Set(control.Get<UIText>()?.GetState(state)!.Color ?? control.Require<UIImage>().GetState(state)!.Color, color);

    public StateValues Picture(string picture) =>
        Set(control.Require<UIImage>().GetState(state)!.Sprite, Assets.Picture(picture));

    public StateValues Text(string text) => Set(control.Require<UIText>().GetState(state)!.Text, text);

    private StateValues HitTest(UIHitTestType type) => Set(control.Require<UIEvents>().GetState(state)!.HitTest, type);

    /// <summary>
    /// Gives the state a value of its own in place of the first state's. In a popup, Hidden comes
    /// first: without its own scale of 1, Visible would take Hidden's 0.92 from Zooming.
    /// </summary>
    private StateValues Set<T>(UIStateVariable<T> variable, T value)
    {
        variable.SetOwnValue(value);
        return this;
    }
}
