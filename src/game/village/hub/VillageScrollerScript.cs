namespace RavenmoorSilverlight;

/// <summary>
/// Slides the panorama's layers sideways, each at its own rate; the camera stands still. An offset of 0 shows the
/// title, and the more negative it is, the further right lies what is shown.
/// </summary>
public sealed class VillageScrollerScript : Component
{
    private const float PanoramaWidth = 8448;
    private const float PanoramaHeight = 1536;
    private const float EdgeAllowance = 5;
    private const float GateOffset = -1200;
    private const float FirstStreetOffset = -4000;
    private const float TownOffset = -5900;
    private const float InterfaceOffset = 1366.045f;
    private const float ParticleRate = 0.001302083f;
    private const float UnitsPerDraggedPixel = 7;
    private const float DragSpeed = 15;
    private const float WidestUsualAspect = 1.77f;

    public VillageScrollStateId ScrollingState;

    /// <summary>The share of the remaining distance that is covered in a second.</summary>
    public float ScrollingSpeed = DragSpeed;

    /// <summary>Where the panorama is heading.</summary>
    public Vector3 ScrollingPosition;
    public Vector3 currentScrollingPosition;
    public float ScrollingTargetWidth = 2730;
    public float ScrollingTargetHeight = PanoramaHeight;
    public float CameraZoomNow;
    public float CameraZoomNext;
    public bool scrolledWhileButtonWasDown;
    public bool wasScrollButtonDownLastFrame;
    public Vector2 lastSampledMousePosition;

    /// <summary>The press has touched the interface, so it drags nothing until it is released.</summary>
    public bool HadUiPointerWhileTryingToScroll;

    /// <summary>The offset beyond which the panorama cannot go back towards the title.</summary>
    public float MinScrollingAmount;
    public bool ManualScrollingEnabled;
    public ConversationWithGuardLeftScript? Guard;

    /// <summary>Its direct children with a <see cref="ParallaxEffectScript"/> are the layers.</summary>
    [Wired] public SceneObject ScrollVillage = null!;

    /// <summary>
    /// The part of the canvas that travels with the panorama: its anchored x is the offset plus 1366.045.
    /// </summary>
    [Wired] public SceneObject InterfaceScroller2 = null!;

    /// <summary>Moves by 1/768 of the offset.</summary>
    [Wired] public SceneObject ParticlEffects = null!;

    /// <summary>The tree at the left edge, which moves outward on a very wide screen.</summary>
    [Wired] public SceneObject DeadTreeRef = null!;

    /// <summary>The story's backdrop, which widens on a very wide screen.</summary>
    [Wired] public SceneObject FirstMissionBackgroundUI = null!;

    public enum VillageScrollStateId
    {
        MainMenu,
        Guards,
        InsideVillage,
    }

    public bool IsScrolling => MathF.Abs(ScrollingPosition.X - currentScrollingPosition.X) > 1;

    /// <summary>The offset at which the panorama's right end reaches the edge of the screen.</summary>
    private float FurthestOffset =>
        (Screen.Aspect * PanoramaHeight + ScrollingTargetWidth) / 2 - PanoramaWidth + EdgeAllowance;

    /// <summary>Whether a finger or the mouse is over the interface.</summary>
    public static bool IsTouchedOverUI() => Pointers.IsOverUI;

    public void ScrollToMainMenu() => HeadFor(VillageScrollStateId.MainMenu, offset: 0, speed: 4);

    public void ScrollToGuards(bool instant)
    {
        HeadFor(VillageScrollStateId.Guards, GateOffset, speed: 3);
        if (instant)
            currentScrollingPosition = ScrollingPosition;
    }

    public void ScrollToTown() => HeadFor(VillageScrollStateId.InsideVillage, TownOffset, speed: 4);

    public void ScrollToNpc(float position) => HeadFor(VillageScrollStateId.InsideVillage, position, speed: 2);

    protected override void OnStart()
    {
        var excess = Screen.Aspect - WidestUsualAspect;
        if (excess <= 0)
            return;

        FirstMissionBackgroundUI.LocalScale += Vector3.UnitX * excess * 0.57f;
        DeadTreeRef.LocalPosition += Vector3.UnitX * excess * -330;
    }

    protected override void OnFrame()
    {
        HadUiPointerWhileTryingToScroll |= IsTouchedOverUI();
        FollowDrag();
        HadUiPointerWhileTryingToScroll &= Input.Button(Input.PrimaryButton).Held;

        ScrollingPosition.X = Math.Min(Math.Max(ScrollingPosition.X, FurthestOffset), MinScrollingAmount);
        currentScrollingPosition =
            Lerp.Between(currentScrollingPosition, ScrollingPosition, GameTime.Delta * ScrollingSpeed);
        PlaceLayers(currentScrollingPosition.X);
    }

    private void HeadFor(VillageScrollStateId state, float offset, float speed)
    {
        (ScrollingState, ScrollingPosition.X, ScrollingSpeed) = (state, offset, speed);
        ManualScrollingEnabled = state == VillageScrollStateId.InsideVillage;
        MinScrollingAmount = ManualScrollingEnabled ? FirstStreetOffset : 0;
    }

    private void FollowDrag()
    {
        var isHeld = Input.Mouse(0).Held || Input.Mouse(1).Held || Input.Mouse(2).Held;
        if (!isHeld || !ManualScrollingEnabled || HadUiPointerWhileTryingToScroll)
        {
            scrolledWhileButtonWasDown = wasScrollButtonDownLastFrame = false;
            return;
        }

        var moved = wasScrollButtonDownLastFrame ? Input.PointerPosition - lastSampledMousePosition : Vector2.Zero;
        scrolledWhileButtonWasDown |= moved != Vector2.Zero;
        ScrollingPosition = new Vector3(ScrollingPosition.X + moved.X * UnitsPerDraggedPixel, 0, 0);
        (lastSampledMousePosition, wasScrollButtonDownLastFrame) = (Input.PointerPosition, true);
        ScrollingSpeed = DragSpeed;
    }

    private void PlaceLayers(float offset)
    {
        var rect = InterfaceScroller2.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = offset + InterfaceOffset };

        foreach (var layer in ScrollVillage.Children)
        {
            if (layer.Get<ParallaxEffectScript>() is { } parallax)
                layer.SetLocalX(offset * parallax.HorizontalStrength + parallax.HorizontalOffset);
        }

        ParticlEffects.SetLocalX(offset * ParticleRate);
    }
}
