namespace RavenmoorSilverlight;

/// <summary>The victory and defeat objectives of a map, and the checks that end the game on them.</summary>
public sealed partial class QuestEngine
{
    /// <summary>The game is won when all of these are complete. Without any it cannot be won.</summary>
    public List<QuestObjectiveBase> VictoryConditions = [];

    /// <summary>The game is lost when all of these are complete.</summary>
    public List<QuestObjectiveBase> DefeatConditions = [];

    public bool IsManualVictory;
    public bool IsManualDefeat;

    /// <summary>Whether the game was won, or null while it goes on. A game ends once.</summary>
    public bool? HasWon { get; internal set; }

    public bool HasEnded => HasWon.HasValue;

    private bool IsVictoryReached =>
        VictoryConditions.Count > 0 && (IsManualVictory || AreComplete(VictoryConditions));

    private bool IsDefeatReached => DefeatConditions.Count > 0 && (IsManualDefeat || AreComplete(DefeatConditions));

    /// <summary>Ends the game if it is decided. Defeat comes first: a dead party has also left the dungeon.</summary>
    public void CheckForGameEnd()
    {
        if (!CheckForDefeat())
            CheckForVictory();
    }

    /// <summary>Ends the game as won if it is, and tells whether it was.</summary>
    public bool CheckForVictory()
    {
        if (HasWon is { } hasWon)
            return hasWon;
        if (!IsVictoryReached)
            return false;

        AppSupportFunctions.CompleteGame(hasWon: true);
        return true;
    }

    /// <summary>Ends the game as lost if it is, and tells whether it was.</summary>
    public bool CheckForDefeat()
    {
        if (HasWon is { } hasWon)
            return !hasWon;
        if (!IsManualDefeat && !IsDefeatReached)
            return false;

        AppSupportFunctions.CompleteGame(hasWon: false);
        return true;
    }

    /// <summary>Whether the game is decided, without ending it.</summary>
    public bool AreVictoryOrDefeatObjectivesCompleted() => IsDefeatReached || IsVictoryReached;

    private static bool AreComplete(List<QuestObjectiveBase> objectives) =>
        objectives.TrueForAll(objective => objective.CheckCompleted());
}
