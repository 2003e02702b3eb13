/*
 * Runs every unit off one FadeOutAlpha, which falls from 1 in the first phase and rises again in
 * the second. The units change cells together at the turn between the phases, when they are faded
 * out.
 */
namespace RavenmoorSilverlight;

/// <summary>Teleports several units together. They narrow as they vanish and widen as they return.</summary>
public sealed class MassPositionTeleport(List<MassPositionTeleport.SwapCharacterData> characters) : PresentationEvent
{
    private const float NarrowestWidth = 0.2f;

    public readonly List<SwapCharacterData> Characters = characters;
    public float FadeOutAlpha = 1;
    /// <summary>
    /// Starts as PhaseOut, the enum's first value, so no Start is needed.
    /// </summary>
    public TelepotPhaseID MyPhase;

    public override void Update()
    {
        if (MyPhase == TelepotPhaseID.PhaseOut)
            FadeOut();
        else
            FadeIn();
    }

    private void FadeOut()
    {
        if (Gradually.Lower(ref FadeOutAlpha, TeleportEvent.FadeSpeed))
        {
            MyPhase = TelepotPhaseID.PhaseIn;
            foreach (var entry in Characters)
                Stage.Place(entry.CharacterRef, entry.Position);
        }

        // Narrowing leads the fade: at 0.9 the alpha is still 1 (1.08 capped), while the width is
        // already 0.92.
        Draw(alpha: Math.Min(1.2f * FadeOutAlpha, 1), fullness: FadeOutAlpha);
    }

    private void FadeIn()
    {
        var hasArrived = Gradually.Raise(ref FadeOutAlpha, TeleportEvent.FadeSpeed);
        // Widening leads here: at 0.8 the width is already full (1.04 capped), while the alpha is
        // 0.8.
        Draw(alpha: FadeOutAlpha, fullness: Math.Min(1.3f * FadeOutAlpha, 1));
        if (hasArrived)
            End();
    }

    private void Draw(float alpha, float fullness)
    {
        foreach (var entry in Characters)
        {
            entry.CharacterRef.LocalScale = new Vector3(float.Lerp(NarrowestWidth, 1, fullness), 1, 1);
            ViewOf(entry.CharacterRef)?.SetAlpha(alpha);
        }
    }

    /// <summary>A unit and the cell it goes to.</summary>
    public sealed class SwapCharacterData
    {
        public required SceneObject CharacterRef;
        public GridCell Position;
    }
}
