namespace RavenmoorSilverlight;

/// <summary>What a floating text is about, which decides its colour.</summary>
public enum TextEffectTemplateId
{
    Default,
    DamageReport,
    MissAttack,
    Gold,
    Heal,
}
