namespace RavenmoorSilverlight;

/// <summary>Greys out a hero who has no actions left, or gives the colours back.</summary>
public sealed class PlayIndicatorCharacterHasRemainingActionsEvent(SceneObject character, bool turnGrayscale)
    : PresentationEvent
{
    public readonly SceneObject Character = character;
    public readonly bool TurnToGrayscale = turnGrayscale;

    public override void Start()
    {
        if (TurnToGrayscale)
            ViewOf(Character)?.SetGrayscaleShader(1);
        else
            ViewOf(Character)?.SetDefaultShader();
        End();
    }
}
