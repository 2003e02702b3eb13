namespace RavenmoorSilverlight;

/// <summary>Flashes a unit white and fades it away for good, while the sequence goes on.</summary>
public sealed class WhiteFadeCharacterEvent(SceneObject character, WhiteFadeCharacterEvent.WhiteFadeType id)
    : PresentationEvent
{
    private const float WhitenSpeed = 4;
    private const float FadeSpeed = 5;

    public readonly SceneObject AnimatedObject = character;
    public readonly WhiteFadeType Id = id;
    public float EffectAmount;
    public float Alpha = 1;

    /// <summary>The ways a unit can fade.</summary>
    public enum WhiteFadeType
    {
        TurnWhiteAndFadeOut,
    }

    public override void Start()
    {
        ReleaseSequence();
        Draw();
    }

    public override void Update()
    {
        var hasFaded = Gradually.Raise(ref EffectAmount, WhitenSpeed) && Gradually.Lower(ref Alpha, FadeSpeed);
        Draw();
        if (hasFaded)
            End();
    }

    private void Draw() => ViewOf(AnimatedObject)?.SetColorShader(EffectAmount, Stage.White(Alpha));
}
