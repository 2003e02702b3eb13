namespace RavenmoorSilverlight;

/// <summary>
/// The game's side of a store's achievements and statistics. No store is connected, so only the count of kills has any
/// effect.
/// </summary>
public sealed class SteamStatsAchievements
{
    public readonly Achievement_t[] m_Achievements =
    [
        new(Achievement.ACH_FIRST_ENEMY, "First Blood"),
        new(Achievement.ACH_DWARF, "Dwarf"),
        new(Achievement.ACH_HOLY_KNIGHT, "Knight"),
        new(Achievement.ACH_DARK_MONK, "Dark Monk"),
        new(Achievement.ACH_ARCHER, "Archer"),
        new(Achievement.ACH_WIZARD, "Wizard"),
        new(Achievement.ACH_EVIL_SORCERER, "The evil sorcerer"),
        new(Achievement.ACH_HARDCORE, "Hardcore"),
        new(Achievement.ACH_TALISMAN, "Talisman"),
        new(Achievement.ACH_EXECUTIONER, "Executioner"),
        new(Achievement.ACH_ALLQUESTS, "Questbook"),
    ];

    /// <summary>The store has delivered the player's statistics, so they can be added to.</summary>
    public bool m_bStatsValid;

    /// <summary>The statistics have changed since they were last sent.</summary>
    public bool m_bStoreStats;

    public int stat_skullfate;
    public int stat_skillAbilityLearn;
    public int stat_GoldLooted;

    /// <summary>The feats that the game reports.</summary>
    public enum Achievement
    {
        ACH_FIRST_ENEMY,
        ACH_ARCHER,
        ACH_DARK_MONK,
        ACH_DWARF,
        ACH_HOLY_KNIGHT,
        ACH_WIZARD,
        ACH_EXECUTIONER,
        ACH_TALISMAN,
        ACH_EVIL_SORCERER,
        ACH_HARDCORE,
        ACH_ALLQUESTS,
    }

    public static SteamStatsAchievements Instance { get; } = new();

    public void Initialize() { }

    public void FrameUpdate() { }

    public void UnlockAchievement(Achievement id) { }

    public void UnlockAchievement(Achievement_t achievement) { }

    public void IncrementMonstersKilled()
    {
        if (++GameSettings.Instance.MonstersKilled == 1)
            GameSettings.Instance.SaveToDisk();
    }

    public void IncrementSkullFateUsed() => Add(ref stat_skullfate, 1);

    public void IncrementGoldLooted(int gold) => Add(ref stat_GoldLooted, gold);

    public void IncrementSkillsAbilitiesLearned() => Add(ref stat_skillAbilityLearn, 1);

    private void Add(ref int statistic, int amount)
    {
        if (!m_bStatsValid)
            return;

        statistic += amount;
        m_bStoreStats = true;
    }

    /// <summary>An achievement as the stores know it.</summary>
    public sealed class Achievement_t
    {
        public Achievement m_eAchievementID;
        public string? m_strName;
        public string? m_strDescription;
        public bool m_bAchieved;
        public string? XboxId;

        public Achievement_t(Achievement id, string xboxId) => (m_eAchievementID, XboxId) = (id, xboxId);

        public Achievement_t(Achievement id, string name, string description) =>
            (m_eAchievementID, m_strName, m_strDescription) = (id, name, description);
    }
}
