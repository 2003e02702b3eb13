/*
 * Makes the object active in Start and lets the sequence go on at once, while Update waits out the
 * delay and then raises the alpha. During the delay the object is already active but transparent,
 * unless it is shown instantly.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades a hidden object in, while the sequence goes on.</summary>
public sealed class RevealMapObject : PresentationEvent
{
    private const float FadeSpeed = 4;
    private static readonly GridCell Sunken = new(0, 0, -3);

    public readonly SceneObject Character;
    public readonly bool ShowInstantly;
    public readonly Vector3 StartPosition;
    public readonly Vector3 EndPosition;
    public float Alpha;
    public float Delay;

    public RevealMapObject(SceneObject character, float delay, bool instant)
    {
        Character = character;
        Delay = delay;
        ShowInstantly = instant;
        // Without a view there is no cell to work from, so both positions stay zero.
        if (ViewOf(character) is not { } view)
            return;

        StartPosition = Helpers.GetRenderCoordinatesFromGridCell(view.Cell + Sunken, view.Layer);
        EndPosition = Helpers.GetRenderCoordinatesFromGridCell(view.Cell, view.Layer);
    }

    public override void Start()
    {
        // Shown before the successors start, so that one of them can hide the object again.
        Alpha = ShowInstantly ? 1 : 0;
        // Set before Show, so the object does not appear with an old alpha.
        ViewOf(Character)?.SetAlpha(Alpha);
        ViewOf(Character)?.Show();
        ReleaseSequence();
    }

    public override void Update()
    {
        if (!CountDown(ref Delay))
            return;

        // With ShowInstantly the alpha is already 1 here, so no fade is seen.
        var isOpaque = Gradually.Raise(ref Alpha, FadeSpeed);
        ViewOf(Character)?.SetAlpha(Alpha);
        if (isOpaque)
            End();
    }
}
