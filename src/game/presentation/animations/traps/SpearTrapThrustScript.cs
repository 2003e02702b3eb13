namespace RavenmoorSilverlight;

/// <summary>One spear of a floor trap. The lower its texture offset, the further out it stands.</summary>
public sealed class SpearTrapThrustScript : Component
{
    private const float Hesitation = 0.1f;
    private const float Acceleration = 3;
    private const float DisarmedAlpha = 0.7f;
    private const float DisarmSpeed = 2;

    public SubStateId State;
    public float Speed;
    public float MinVHeight = 0.1f;
    public float MaxVHeight = 0.85f;
    public float VOffset;

    /// <summary>Never reset: only the first thrust hesitates.</summary>
    public float DelayTimer;

    /// <summary>What the spear is doing.</summary>
    public enum SubStateId
    {
        None,
        SmallDelay,
        Trigger,
        RevertToOriginal,
        Disarm,
    }

    protected override void OnStart()
    {
        MinVHeight = Chance.Between(0.1f, 0.2f);
        Speed = Chance.Between(7f, 9f);
        MoveTo(MaxVHeight);
    }

    protected override void OnFrame()
    {
        State = State switch
        {
            SubStateId.SmallDelay when Gradually.Raise(ref DelayTimer, 1, Hesitation) => SubStateId.Trigger,
            SubStateId.Trigger when Thrust() => SubStateId.None,
            SubStateId.Disarm when Dim() => SubStateId.None,
            _ => State,
        };
    }

    /// <returns>Whether the spear is fully out.</returns>
    private bool Thrust()
    {
        Speed += Acceleration * GameTime.Delta;
        MoveTo(Lerp.Between(VOffset, MinVHeight, Speed * GameTime.Delta));
        return VOffset <= MinVHeight;
    }

    /// <returns>Whether the spear looks disarmed.</returns>
    private bool Dim()
    {
        if (Stage.MaterialOf(SceneObject) is not { } material)
            return true;

        material.Alpha = Math.Max(material.Alpha - DisarmSpeed * GameTime.Delta, DisarmedAlpha);
        return material.Alpha <= DisarmedAlpha;
    }

    private void MoveTo(float offset)
    {
        VOffset = offset;
        Stage.MaterialOf(SceneObject)?.Offset = new Vector2(0, offset);
    }
}
