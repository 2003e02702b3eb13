namespace RavenmoorSilverlight;

/// <summary>Reads and redraws controls, whose pictures and texts may be plain ones or driven by states.</summary>
public static class ControlExtensions
{
    public static bool IsInState(this SceneObject control, string state) =>
        control.Require<UIStateManager>().IsStateActive(state);

    /// <summary>Moves on only from "Visible", so that a hidden control does not appear in order to leave.</summary>
    public static void Dismiss(this SceneObject control, string state = PopupStates.Hiding) =>
        control.Require<UITransitions>().TransitionToStateIfActiveStateIs(state, PopupStates.Visible);

    public static bool HasRunningTransition(this SceneObject control) =>
        control.Require<UITransitions>().ActiveTransition is not null;

    /// <summary>The steps of a routine that waits for the control to come to rest.</summary>
    public static IEnumerable<Wait> UntilAtRest(this SceneObject control)
    {
        while (control.HasRunningTransition())
            yield return Wait.NextFrame;
    }

    /// <summary>Fades a cover in from clear, whatever it showed before.</summary>
    public static void FadeToBlack(this SceneObject cover)
    {
        cover.SetState(PopupStates.Hidden);
        cover.TransitionTo(PopupStates.Visible);
    }

    /// <summary>The control's appearance in its active state.</summary>
    public static UIAppearenceState Appearance(this SceneObject control) =>
        control.Require<UIAppearence>().GetActiveState();

    public static void SetText(this SceneObject control, string? text)
    {
        if (control.Get<UIText>() is { } driven)
            driven.Text = text ?? "";
        else
            control.Require<Label>().Text = text ?? "";
    }

    public static void SetSprite(this SceneObject control, Sprite? sprite)
    {
        if (control.Get<UIImage>() is { } driven)
            driven.GetActiveState().SetSprite(sprite);
        else
            control.Require<Picture>().Sprite = sprite;
    }

    public static void SetTexture(this SceneObject control, Texture? texture)
    {
        if (control.Get<UIImage>() is { } driven)
            driven.GetActiveState().SetImage(texture);
        else
            control.Require<RawPicture>().Texture = texture;
    }

    /// <summary>Null draws the picture in its own colours.</summary>
    public static void SetMaterial(this SceneObject control, Material? material) =>
        control.Require<Graphic>().Material = material;

    /// <summary>Sets a picture's alpha where a fade of the popup around it will not overwrite it.</summary>
    public static void SetOpacity(this SceneObject control, float alpha)
    {
        if (control.Get<UIImage>()?.GetActiveState().Color is { } tint)
        {
            tint.Value = tint.Value.WithAlpha(alpha);
        }
        else if (control.Get<UIToolkitLayerAlpha>() is { } layer)
        {
            layer.ObjectAlpha = alpha;
            layer.UpdateLayerAlpha();
        }
        else if (control.Get<Graphic>() is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    public static void SetLocalX(this SceneObject target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };
}
