/*
 * Builds controls by adding components in a fixed order, or turns an existing toolkit object into
 * one. The creating methods go through CreateControl, add their own parts with With, and end in
 * Finish, which adds the event owner last and hides the components. UpgradeToUIFrameworkControl
 * keeps the graphic that is there, adds the same common components around it, and writes the look
 * and placement it read beforehand into the new owners.
 */
namespace UIFramework;

/// <summary>
/// Makes controls with the components, in the order, that the framework expects. Each starts in "Normal".
/// </summary>
public static class UIControlLibrary
{
    /// <summary>The components that all controls share. It has no event owner yet.</summary>
    public static SceneObject CreateControl(SceneObject? parent, string name) =>
        AddCommonComponents(UIHelpers.CreateRectangle(parent, name));

    public static SceneObject CreateContainer(SceneObject? parent, string name) =>
        CreateControl(parent, name).Finish<UIEvents>();

    public static SceneObject CreateGridLayout(SceneObject? parent, string name) =>
        CreateControl(parent, name).With<UIGridLayout>().Finish<UIEvents>();

    public static SceneObject CreateHorizontalLayout(SceneObject? parent, string name) =>
        CreateControl(parent, name).With<UIHorizontalLayout>().Finish<UIEvents>();

    public static SceneObject CreateVerticalLayout(SceneObject? parent, string name) =>
        CreateControl(parent, name).With<UIVerticalLayout>().Finish<UIEvents>();

    /// <summary>
    /// The toolkit's Label goes in before UIText, as Picture does before UIImage and UIMask below.
    /// UpgradeText keeps that order, since its label already exists.
    /// </summary>
    public static SceneObject CreateText(SceneObject? parent, string name) =>
        CreateControl(parent, name).With<Label>().With<UIText>().With<UIVertexEffects>().Finish<UIInteractiveEvents>();

    public static SceneObject CreateMask(SceneObject? parent, string name) =>
        CreateControl(parent, name).With<Mask>().With<Picture>().With<UIMask>().Finish<UIInteractiveEvents>();

    public static SceneObject CreateImage(SceneObject? parent, string name) => CreateControl(parent, name)
        .With<Picture>().With<UIImage>().With<UIVertexEffects>().Finish<UIInteractiveEvents>();

    /// <summary>Turns a plain toolkit object into a control that looks the same.</summary>
    public static void UpgradeToUIFrameworkControl(SceneObject instance)
    {
        // AddCommonComponents gives a control its UITransformation, so finding one means the work
        // is done, and a second call changes nothing.
        if (instance.Get<UITransformation>() is not null)
            return;

        // The active flag is read before the owners are added, and decides the visibility written
        // at the end.
        var (graphic, wasActive) = (instance.Get<Graphic>(), instance.IsActive);
        if (graphic is null && !instance.HasRect)
            return;

        UpgradePlacement(instance);
        switch (graphic)
        {
            case Label label:
                UpgradeText(label);
                break;
            case null:
                instance.With<UIEvents>();
                break;
            // A graphic other than a Label lands here. One that is neither a Picture nor a
            // RawPicture passes on its colour alone.
            default:
                UpgradeImage(graphic);
                break;
        }

        instance.Require<UIAppearence>().GetActiveState().Visibility.Value =
            wasActive ? UIVisibility.Visible : UIVisibility.Hidden;
        UIHelpers.HideComponentsFromInspector(instance);
    }

    private static SceneObject AddCommonComponents(SceneObject control)
    {
        // The default state comes first, so that it exists when the components after it are added.
        control.AddAuthored<UIStateManager>().AddMasterState(UIHelpers.DefaultStateName);
        return control.With<UITransitions>().With<UITransformation>().With<UIAppearence>();
    }

    // Here and below, the values are read first: a new owner applies its defaults over them.
    private static void UpgradePlacement(SceneObject instance)
    {
        var rect = instance.Rect;
        var (scale, rotation, pivot, size) = (instance.LocalScale, instance.LocalAngles, rect.Pivot, rect.SizeOffset);
        var (anchorMin, anchorMax) = (rect.AnchorMin, rect.AnchorMax);
        var (offsetMin, offsetMax) = (rect.OffsetMin, rect.OffsetMax);
        // Depth is taken from the local position; the anchored one supplies X and Y.
        var position = rect.AnchoredPosition.WithZ(instance.LocalPosition.Z);

        AddCommonComponents(instance).Require<UITransformation>()
            .ResetTo(scale, rotation, pivot, size, anchorMin, anchorMax, position, offsetMin, offsetMax);
    }

    private static void UpgradeText(Label label)
    {
        var (text, color, size, style, font) = (label.Text, label.Color, label.FontSize, label.Style, label.Font);
        var (horizontal, vertical) = (UITextHorizontalAlignmentId.Left, UITextVerticalAlignmentId.Top);
        // The helper takes both by reference, so they need a value first: Left and Top stay
        // wherever it writes nothing.
        UIHelpers.GetHorizontaVerticalAlignmentFromTextAnchor(label.Alignment, ref horizontal, ref vertical);

        var state = label.SceneObject.With<UIText>().With<UIInteractiveEvents>().Require<UIText>().GetActiveState();
        state.Text.Value = text;
        state.Color.Value = color;
        state.FontSize.Value = size;
        // The cast goes by number, so the members of both enumerations must agree in value.
        state.FontStyle.Value = (UIFontStyle)style;
        state.Font.Value = font;
        state.TextHorizontalAlignment.Value = horizontal;
        state.TextVerticalAlignment.Value = vertical;
    }

    private static void UpgradeImage(Graphic graphic)
    {
        var picture = graphic as Picture;
        // A graphic that is no Picture gives a null sprite and Simple mode, and the sprite step
        // below is then skipped.
        var (color, sprite, mode) = (graphic.Color, picture?.Sprite, picture?.Mode ?? PictureMode.Simple);
        var texture = (graphic as RawPicture)?.Texture;

        var control = graphic.SceneObject.With<UIImage>().With<UIVertexEffects>().With<UIInteractiveEvents>();
        var state = control.Require<UIImage>().GetActiveState();
        if (sprite is not null)
            state.SetSprite(sprite, mode);
        if (texture is not null)
            state.SetImage(texture);
        state.Color.Value = color;
    }

    private static SceneObject With<T>(this SceneObject control)
        where T : Component, new() => control.AddAuthored<T>().SceneObject;

    private static SceneObject Finish<TEvents>(this SceneObject control)
        where TEvents : UIEvents, new()
    {
        // With runs first, as the argument, so the event owner is already among the components
        // when they are hidden.
        UIHelpers.HideComponentsFromInspector(control.With<TEvents>());
        return control;
    }
}
