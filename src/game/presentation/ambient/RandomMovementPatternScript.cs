namespace RavenmoorSilverlight;

/// <summary>Lets an interface element hover about its origin.</summary>
public sealed class RandomMovementPatternScript : Component
{
    public float MinDistance = 5;
    public float MaxDistance = 25;
    public float MinSpeed = 2;
    public float MaxSpeed = 4;
    public Vector2 CurrentLerpPoint;
    public Vector2 NextLerpPoint;
    public float LerpSpeed;

    /// <summary>How far the current leg has come. It starts complete, so that the first frame picks a target.</summary>
    public float Lerp = 1;

    protected override void OnFrame()
    {
        if (Gradually.Raise(ref Lerp, LerpSpeed))
            PickTarget();

        var position = Vector2.Lerp(CurrentLerpPoint, NextLerpPoint, Lerp);
        var placement = Require<UITransformation>().GetActiveState();
        placement.X.Value = position.X;
        placement.Y.Value = position.Y;
    }

    private void PickTarget()
    {
        CurrentLerpPoint = NextLerpPoint;
        NextLerpPoint = new Vector2(RandomOffset(), RandomOffset());
        LerpSpeed = Chance.Between(MinSpeed, MaxSpeed);
        Lerp = 0;
    }

    private float RandomOffset() => Chance.Between(MinDistance, MaxDistance) * Chance.Between(-1f, 1f);
}
