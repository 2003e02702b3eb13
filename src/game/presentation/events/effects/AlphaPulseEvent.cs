namespace RavenmoorSilverlight;

/// <summary>Pulses a unit twice to show that its turn has come, while the sequence goes on.</summary>
public sealed class AlphaPulseEvent(SceneObject character) : PresentationEvent
{
    public const float MinAlpha = 0.8f;
    private const int PhaseCount = 4;

    public readonly SceneObject Character = character;

    /// <summary>Even phases dim the unit, odd ones restore it.</summary>
    public int Phase;

    public float Alpha = 1;
    public float AlphaSpeed = 1.65f;

    public override void Start() => ReleaseSequence();

    public override void Update()
    {
        var isDimming = Phase % 2 == 0;
        if (isDimming ? Gradually.Lower(ref Alpha, AlphaSpeed, MinAlpha) : Gradually.Raise(ref Alpha, AlphaSpeed))
            Phase++;

        SetAlpha();
        if (Phase == PhaseCount)
            End();
    }

    public void SetAlpha() => ViewOf(Character)?.SetAlpha(Alpha);
}
