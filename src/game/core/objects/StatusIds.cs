namespace RavenmoorSilverlight;

/// <summary>A status icon shown over a unit.</summary>
public enum AffectedBySpellId
{
    SpellShield,
    Stun,
    PotionRejuvenation,
    VoodooCurse,
    BarbarianDoubleStrike,
    CheatDeath,
    Rage,
    Stoneskin,
    SealAmplify,
    SealForshaken,
    SealProtection,
    Deathrattle,
    Count,
}

/// <summary>Something a unit can be kept from doing; indexes <see cref="MapObject.SelfRestrictions"/>.</summary>
public enum SelfRestrictionId
{
    Movement,
    Attacking,
    Defending,
    Resistance,
    CastSpells,
    All,
    Count,
}

/// <summary>
/// Something others can be kept from doing to a unit; indexes <see cref="MapObject.OthersRestrictions"/>.
/// </summary>
public enum OthersRestrictionsId
{
    HostileActions,
    HostileSpells,
    Count,
}

/// <summary>Indexes <see cref="MapObject.GeneralModifiers"/>.</summary>
public enum GeneralModifierId
{
    Dodge,
    CriticalStrike,
    Count,
}
