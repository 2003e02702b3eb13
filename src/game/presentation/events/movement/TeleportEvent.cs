/*
 * Lowers the alpha, moves the unit once it has faded out, then raises the alpha again and ends.
 */
namespace RavenmoorSilverlight;

/// <summary>Fades a unit out, and in again on another cell.</summary>
public sealed class TeleportEvent(GridCell newPosition, SceneObject characterRef) : PresentationEvent
{
    internal const float FadeSpeed = 5;

    public readonly SceneObject CharacterRef = characterRef;
    public readonly GridCell NewPosition = newPosition;
    public float FadeOutAlpha = 1;
    public TelepotPhaseID MyPhase;

    public override void Update()
    {
        // Tested before the phase can change below, so the update that moves the unit does not
        // also start the fade-in; the unit is first drawn on its new cell still faded out.
        var hasArrived = MyPhase == TelepotPhaseID.PhaseIn && Gradually.Raise(ref FadeOutAlpha, FadeSpeed);
        if (MyPhase == TelepotPhaseID.PhaseOut && Gradually.Lower(ref FadeOutAlpha, FadeSpeed))
        {
            MyPhase = TelepotPhaseID.PhaseIn;
            Stage.Place(CharacterRef, NewPosition);
        }

        ViewOf(CharacterRef)?.SetAlpha(FadeOutAlpha);
        if (hasArrived)
            End();
    }
}
