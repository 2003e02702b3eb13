namespace RavenmoorSilverlight;

/// <summary>The ways in which the narrator can meddle with a game.</summary>
public enum RidevudeInterventionId
{
    None,
    NothingHappens,
    Lose1Health,
    Lose2Health,
    Gain1HealthPoint,
    LoseGold,
    LoseTurn,
    GainExtraAction,
    LoseTurnActions,
    RiseDead,
    Custom,
    Count,
}
