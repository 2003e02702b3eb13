namespace RavenmoorSilverlight;

/// <summary>
/// The spells and effects on one unit. An integer that reads like a flag counts the effects that grant it, and holds
/// while it is above 0.
/// </summary>
public sealed class SpellModifiersForMapObject
{
    /// <summary>
    /// An illusion counts as no hero at exits or for victory, and vanishes when the party changes area.
    /// </summary>
    public bool IsIllusion;

    /// <summary>While above 0, every attack die hits.</summary>
    public int MaximumAccurancy;

    public int MaximumDefencePower;
    public bool IsInvisible;
    public int IsInvulnerable;
    public int IsPhysicalImmune;
    public int IsMagicImmune;
    public int CheatDeathCharges;
    public int DoubleDamageBonusRef;
    public int NoDefencePenaltyRef;
    public int ReceivesExtraDamage;
    public int DisabledMagicResistanceRef;
    public int AttacksReceivedAreWith100PercentAccurancy;
    public int BonusAttack_VS_MagicDamageCreatures;
    public int ExtraSpellDamageFromAbilities;
    public int IsBlockingPhysicalProjectilesRefCounter;
    public int IsBlockingProjectilesRefCounter;
    public int IsBlockingAllNonMagicalAttacks;
    public int BlockMagicCharges;

    /// <summary>When above 0, the most damage that one attack deals to the unit.</summary>
    public int MaxDamageFromAttacks;

    public int ExtraDamage;
    public int ExtraShields;
    public bool IsPowerUp;
    public bool IsStealth;
    public bool IsSilenced;
    public int IsMadVoices;
    public int IsMindControlled;

    /// <summary>How many more times a power that is already spent may be used.</summary>
    public int RefreshMindCharges;

    /// <summary>The damage that the divine shield can still absorb.</summary>
    public int AbsorbDivineShield;

    public PlayEffectEvent? AbsorbShieldEffect;
    public int DeflectArrowCharges;
    public int RangedPhysicalDamageReduction;
    public int DetectTrapsBonusRange;
    public int NoTrapTriggerCounter;
    public int StunTurnsRemaining;
    public int IsAfraidForTurnsRemaining;
}
