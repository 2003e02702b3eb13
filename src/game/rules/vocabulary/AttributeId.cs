namespace RavenmoorSilverlight;

/// <summary>The attributes of a unit that effects and rules can name.</summary>
public enum AttributeId
{
    Attack,
    Defense,
    Life,
    Movement,
    SaveVsDeath,
    Position,
    SpellBlock,
    MovementPool,
    ActionsPerTurn,
    SpellShield,
    BonusShields,
    BonusDamage,
    ActionsRemaining,
    Team,
    Special1,
    special2,
    Special3,
    Special4,
    Special5,
    Special6,
    Special7,
    Special8,
    Count,
}
