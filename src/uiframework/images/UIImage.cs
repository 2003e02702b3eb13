/*
 * Writes the active state's tint and picture to whichever toolkit component the control carries, a
 * Picture or a RawPicture. UIImageState pushes its values through ApplyModifiedColor and
 * ApplyModifiedImage, and so does a transition, which fades from the colour held in
 * TransitionColor. That colour therefore has to be recorded before the first step.
 * SetImageComponentsBasedOnType changes which component is there, and a picture of the other kind
 * cannot be shown until it has run.
 */
namespace UIFramework;

/// <summary>
/// Drives a control's <see cref="Picture"/> or <see cref="RawPicture"/> from its states. A transition fades the tint
/// and switches the picture.
/// </summary>
public sealed class UIImage : UIStateOwner<UIImageState>
{
    public Color TransitionColor;

    /// <summary>
    /// A Picture wins if both components are present; null means that the control has neither.
    /// </summary>
    private Graphic? Graphic => (Graphic?)Get<Picture>() ?? Get<RawPicture>();

    public override void RecordCurrentStateValues()
    {
        if (Graphic is { } graphic)
            TransitionColor = CustomMaterialOf(graphic)?.Color ?? graphic.Color;
    }

    public override void OnApplyLayerAlphaToSelf(float myLayerAlpha) => GetActiveState().OnModifiedColor();

    public override void UpdateStateTransition(float timeStarted, float timeLength, UITransitionTypeId transitionType)
    {
        var state = GetActiveState();
        ApplyModifiedColor(
            UITweening.GetValue(TransitionColor, state.Color.Value, transitionType, timeStarted, timeLength));
        // The picture is not blended: each step writes the target state's picture whole, while the
        // tint moves gradually.
        state.OnModifiedImage();
    }

    /// <summary>
    /// Does nothing while no state is active.
    /// </summary>
    public void UpdateLayerAlpha() => ActiveStateIfAny?.OnModifiedColor();

    public void ApplyModifiedColor(Color valueColor)
    {
        if (Graphic is not { } graphic)
            return;

        // The layer's alpha scales the tint's own: 0.8 under a layer alpha of 0.5 is drawn at 0.4.
        graphic.Color = valueColor.WithAlpha(valueColor.A * UIHelpers.LayerAlphaOf(SceneObject));
        // A material other than the default has a colour of its own, which must follow the
        // graphic's because RecordCurrentStateValues reads it in preference.
        CustomMaterialOf(graphic)?.Color = graphic.Color;
    }

    public void ApplyModifiedImage(UIBrushId imageType, Sprite? sprite, Texture? texture, UISpriteType spriteType)
    {
        var (picture, rawPicture) = (Get<Picture>(), Get<RawPicture>());
        switch (imageType)
        {
            case UIBrushId.Texture when rawPicture is null:
                Log.Warning("Attempting to set sprite on a texture");
                break;
            case UIBrushId.Texture:
                rawPicture.Texture = texture;
                break;
            case UIBrushId.Sprite when picture is null:
                Log.Warning("Attempting to set raw texture on a sprite");
                break;
            case UIBrushId.Sprite:
                (picture.Sprite, picture.Mode, picture.FillsCenter) = (sprite, (PictureMode)spriteType, true);
                break;
            default:
                // With no picture wanted, the components present are emptied but not removed.
                picture?.Sprite = null;
                rawPicture?.Texture = null;
                break;
        }
    }

    /// <summary>Swaps the toolkit's component for the one that can show this kind of picture.</summary>
    public void SetImageComponentsBasedOnType(UIBrushId newType)
    {
        // Only Texture is greater than Sprite, so None gets a Picture as well.
        if (newType > UIBrushId.Sprite)
            Replace<Picture, RawPicture>();
        else
            Replace<RawPicture, Picture>();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (Graphic is null)
            SceneObject.Add<Picture>();
        UpdateLayerAlpha();
    }

    protected override void OnEnabled() => UpdateLayerAlpha();

    private static Material? CustomMaterialOf(Graphic graphic) =>
        graphic.Material == Graphic.DefaultMaterial ? null : graphic.Material;

    private void Replace<TOld, TNew>()
        where TOld : Graphic
        where TNew : Graphic, new()
    {
        SceneObject.DestroyAll<TOld>();
        if (Get<TNew>() is not null)
            return;

        // The new component starts out opaque white, and an unchanged colour would never be pushed to it.
        SceneObject.AddHidden<TNew>();
        UpdateLayerAlpha();
    }
}
