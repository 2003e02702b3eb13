namespace RavenmoorSilverlight;

/// <summary>What a passing protection guards against.</summary>
public enum TemporaryEffectId
{
    PreventFromBeingAttacked,
    BlockPhysicalAttacks,
    BlockMagicalAttacks,
    None,
}

/// <summary>What ends a passing protection.</summary>
public enum TemporaryEffectBreakId
{
    BreakOnAction,
    BreakOnChargesDepleted,
    BreakOnTurnsDepleted,
    None,
}

/// <summary>A protection that lasts until something breaks it.</summary>
public sealed class TemporaryEffectData
{
    public int Amount;
    public TemporaryEffectId EffectId;
    public TemporaryEffectBreakId BreakId;
    public int Charges;
}
