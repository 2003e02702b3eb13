namespace RavenmoorSilverlight;

/// <summary>Dips a unit's opacity twice as it escapes death.</summary>
public sealed class CheatDeathEvent(SceneObject defender) : PresentationEvent
{
    public const float MinAlpha = 0.6f;
    public const float AlphaSpeed = 3;
    private const int Dips = 2;

    public readonly SceneObject DefenderRef = defender;

    /// <summary>0 while the unit dims, 1 while it recovers.</summary>
    public int Phase;

    public float Alpha = 1;
    public int Count;

    public override void Update()
    {
        if (Phase == 0 ? Gradually.Lower(ref Alpha, AlphaSpeed, MinAlpha) : Gradually.Raise(ref Alpha, AlphaSpeed))
        {
            Count += Phase;
            Phase = 1 - Phase;
        }

        ViewOf(DefenderRef)?.SetAlpha(Alpha);
        if (Count == Dips)
            End();
    }
}
