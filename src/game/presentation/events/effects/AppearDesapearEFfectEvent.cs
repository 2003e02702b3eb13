/*
 * Moves one opacity value towards its goal each frame and draws it on the unit.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades a unit in, or fades it out and hides it.</summary>
public sealed class AppearDesapearEFfectEvent(SceneObject characterRef, bool isAppear) : PresentationEvent
{
    /// <summary>
    /// Per second, so a full fade takes about 0.2 seconds.
    /// </summary>
    private const float FadeSpeed = 5;

    public readonly SceneObject CharacterRef = characterRef;
    public readonly bool Appear = isAppear;
    public float FadeOutAlpha = isAppear ? 0 : 1;

    public TelepotPhaseID MyPhase => Appear ? TelepotPhaseID.PhaseIn : TelepotPhaseID.PhaseOut;

    /// <summary>
    /// Draws the starting opacity at once, or a unit fading in could flash solid before the first
    /// Update.
    /// </summary>
    public override void Start() => Draw();

    public override void Update()
    {
        var isDone = Appear
            ? Gradually.Raise(ref FadeOutAlpha, FadeSpeed)
            : Gradually.Lower(ref FadeOutAlpha, FadeSpeed);
        Draw();
        if (!isDone)
            return;

        // Fading in does not switch the unit on.
        if (!Appear)
            Stage.Switch(CharacterRef, false);
        End();
    }

    private void Draw() => ViewOf(CharacterRef)?.SetAlpha(FadeOutAlpha);
}
