namespace UIFramework;

/// <summary>The framework's toolbox: inherited opacity, text measures, and small operations on the hierarchy.</summary>
public static partial class UIHelpers
{
    public const string DefaultStateName = "Normal";

    /// <summary>
    /// A text gets a little more room than it measures, so that it never wraps or truncates by a hair.
    /// </summary>
    private const float TextAllowance = 1.08f;

    private const int AlignmentsPerAxis = 3;

    /// <summary>Multiplies by the own alpha of every control from the root down to this one, active or not.</summary>
    public static void GetAggegatedLayerAlpha(ref float layerAlpha, SceneObject control)
    {
        if (control.Parent is { } parent)
            GetAggegatedLayerAlpha(ref layerAlpha, parent);
        layerAlpha *= control.Get<UIAppearence>()?.SelfUntransformedLayerAlpha ?? 1;
    }

    /// <summary>The opacity that a control inherits, its own included.</summary>
    public static float LayerAlphaOf(SceneObject control)
    {
        var layerAlpha = 1f;
        GetAggegatedLayerAlpha(ref layerAlpha, control);
        return layerAlpha;
    }

    /// <summary>Applies the active parts of a control and, if asked, of everything below it.</summary>
    public static void TransformAllStateVariables(SceneObject control, bool children)
    {
        // Tested one by one: applying a part may run a trigger that switches the state.
        foreach (var part in control.GetAll<UIBaseState>().Where(part => part.IsActive))
            part.ApplyState();

        for (var index = 0; children && index < control.Children.Count; index++)
            TransformAllStateVariables(control.Children[index], true);
    }

    public static TextAlignment GetTextAlignment(
        UITextHorizontalAlignmentId horizontal, UITextVerticalAlignmentId vertical) =>
        Enum.IsDefined(horizontal) && Enum.IsDefined(vertical)
            ? (TextAlignment)(AlignmentsPerAxis * (int)vertical + (int)horizontal)
            : TextAlignment.TopLeft;

    /// <summary>The inverse of <see cref="GetTextAlignment"/>. An unknown anchor leaves both as they were.</summary>
    public static void GetHorizontaVerticalAlignmentFromTextAnchor(
        TextAlignment anchor, ref UITextHorizontalAlignmentId horizontal, ref UITextVerticalAlignmentId vertical)
    {
        if (!Enum.IsDefined(anchor))
            return;

        horizontal = (UITextHorizontalAlignmentId)((int)anchor % AlignmentsPerAxis);
        vertical = (UITextVerticalAlignmentId)((int)anchor / AlignmentsPerAxis);
    }

    /// <summary>The size at which a control's sprite, texture or text would show whole and unscaled.</summary>
    public static Vector2 GetNativeSize(LayoutRect rect) => rect.SceneObject.Get<Graphic>() switch
    {
        Picture { Sprite: { } sprite } => sprite.Size,
        RawPicture { Texture: { } texture } => texture.Size,
        Label label => new Vector2(label.PreferredWidth, label.PreferredHeight) * TextAllowance,
        _ => Vector2.Zero,
    };

    /// <summary>The size of a text on one line, without kerning.</summary>
    public static Vector2 GetTextSize(string text, Font font, int fontSize, FontStyle style)
    {
        var face = font[style];
        var size = new Vector2(0, face.LineHeight);
        foreach (var character in text)
        {
            if (face.TryGetGlyph(character, out var glyph))
                size = new Vector2(size.X + glyph.Advance, MathF.Max(size.Y, glyph.Max.Y - glyph.Min.Y));
        }

        return size * fontSize;
    }

    /// <summary>
    /// Empties a container at once, although the children are torn down only at the end of the frame.
    /// </summary>
    public static void DestroyChildren(SceneObject root)
    {
        foreach (var child in root.Children.ToList())
        {
            child.Destroy();
            child.SetParent(null);
        }
    }

    public static Color Color(byte r, byte g, byte b, byte a = byte.MaxValue) =>
        Ravenmoor.Engine.Color.FromBytes(r, g, b, a);

    public static void SetLayerRecursively(SceneObject root, int layer) =>
        root.SelfAndDescendants().ForEach(node => node.Layer = layer);

    public static float GetSizeRelativeToScaleFactor(float size, float scaleFactor) => size * (1 / scaleFactor);

    public static bool IsMyChild(SceneObject child, SceneObject owner) => child != owner && child.IsWithin(owner);

    /// <summary>The first such component on or below an object, inactive ones included.</summary>
    public static T? GetComponentInChildren<T>(SceneObject root)
        where T : class => root.GetInDescendants<T>(includeInactive: true);

    public static void CreateEvent(UIFunctionEvent functionEvent, Action<UIEventArgs> callback) =>
        functionEvent.AddListener(callback);

    /// <summary>Whether the control's own player, or else its controller's, is running a transition.</summary>
    public static bool IsTransitioning(SceneObject control) =>
        control.Get<UIStateManager>() is { } manager
        && (control.Get<UITransitions>() ?? manager.Controller?.Get<UITransitions>())?.ActiveTransition is not null;

    /// <summary>Despite its name, this looks at the given object alone.</summary>
    public static bool DoAllParentsHaveHitTestEnabled(SceneObject? control) =>
        control?.Get<UIEvents>()?.GetActiveState().HitTest.Value is not UIHitTestType.No;

    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Log.Warning("UI ASSERT: " + message);
    }
}
