namespace RavenmoorSilverlight;

/// <summary>When a test tile retires.</summary>
public enum AttributeTestId { OneTime, UntilSuccess, UntilFailure, Forever }

/// <summary>What the Skull of Fate may do.</summary>
public enum rvSkullOfFateOutcomeId { Nothing, MonsterLoseHealth, GainHealth, KillRandomMinion, GainGold, Count }
