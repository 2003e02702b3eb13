namespace RavenmoorSilverlight;

/// <summary>Outlines a map object: the active character blinks, and what the cursor is on lights up.</summary>
public sealed class GameObjectHighlightControllerScript : Component
{
    public static readonly Color EnemyColor = Color.Red;
    public static readonly Color FriendColor = Color.Green;
    public static readonly Color NeutralColor = Color.Green;
    public static readonly Color MeColor = Color.FromRgb(0x0072FF);
    public static readonly Color InteractColor = Color.FromRgb(0xFFA800);

    /// <summary>Draws the outlines through whatever stands in front.</summary>
    public bool myseeThrough;

    private const float FaintAlpha = 0.25f;

    public void BlinkOn(Color color) => ForEachOutline(color, Blink);

    public void BlinkOff() => ForEachOutline(0, static (outline, _) => outline.StopFlashing());

    /// <summary>Outlines the object until the frame ends.</summary>
    public void ShowThisFrame(Color color) => ForEachOutline(color, static (outline, c) => outline.ShowThisFrame(c));

    public void ShowConstantly(Color color) =>
        ForEachOutline(color, static (outline, c) => outline.ShowConstantly(c));

    public void HideConstantly() => ForEachOutline(0, static (outline, _) => outline.HideConstantly());

    public void TestOn() => BlinkOn(MeColor);

    public void TestOff() => BlinkOff();

    public void FaceLeft() => View.ChangeFacingDirection(WorldObjectFacingOrientationId.BottomLeft);

    public void FaceRight() => View.ChangeFacingDirection(WorldObjectFacingOrientationId.BottomRight);

    /// <summary>Lets an outline pulse between a colour and a faint form of it.</summary>
    internal static void Blink(Outline outline, Color color) =>
        outline.StartFlashing(color, color.WithAlpha(FaintAlpha));

    protected override void OnEnabled() =>
        ForEachOutline(myseeThrough, static (outline, seeThrough) => outline.SeeThrough = seeThrough);

    private WorldObjectScript View => Require<WorldObjectScript>();

    // Hidden variations are included, so that a blink survives turning. The argument is passed along, not captured,
    // because the hover outline comes through here on every frame.
    private void ForEachOutline<T>(T argument, Action<Outline, T> apply)
    {
        foreach (var variation in View.Variations)
        {
            ApplyTo(variation);
            for (var i = 0; i < variation.Children.Count; i++)
                ApplyTo(variation.Children[i]);
        }

        void ApplyTo(SceneObject part)
        {
            if (part.Get<Outline>() is { } outline)
                apply(outline, argument);
        }
    }
}
