namespace RavenmoorSilverlight;

// The values of these enumerations are written to the profiles file: never renumber them.
public sealed partial class PlayerProfileData
{
    /// <summary>How hard the player wants the game to be.</summary>
    public enum VO2GameDifficult
    {
        Normal = 0,
        Easy = 1,
        Hardcore = 2,
    }

    /// <summary>The kind of a thing in the bag. The default kind is loot to sell.</summary>
    public enum ItemDropId
    {
        Default = 0,
        Artifact = 1,
        Consumable = 2,
    }

    /// <summary>A class of hero.</summary>
    public enum VO2HeroRestrictionId
    {
        Barbarian = 0,
        Wizard = 1,
        Dwarf = 2,
        DarkMonk = 3,
        Cleric = 4,
        Ranger = 5,
    }

    /// <summary>How hard a map's author thinks it is.</summary>
    public enum VO2QuestDifficultyId
    {
        Unknown = 0,
        VeryEasy = 1,
        Easy = 2,
        Average = 3,
        Moderate = 4,
        Hard = 5,
        VeryHard = 6,
        Suicide = 7,
    }

    /// <summary>A mission of the campaign, which is also a place where the party can stand.</summary>
    public enum VO2MissionQuestId
    {
        None = 0,
        Introduction = 1,
        GoblinCavesPassage1 = 2,
        GoblinCavesPassage2 = 3,
        GoblinChests = 4,
        OpenGoblinCaves1 = 5,
        FireBridge = 6,
        AncientGraves = 7,
        AncientPrisions = 8,
        Labyrinth = 9,
        UndergroundTunnel = 10,
        MagicRuins = 11,
        RetrievingTheBladeOfAthos = 12,
        EntranceToOldPalace = 13,
        TreasuresOfOldPalace = 14,
        EscapeThePalace = 15,
        BattleOfAges = 16,
        KillButcher = 17,
        KillExecutioner = 18,
        RescueTheChildren = 19,
        PrisonEscape = 20,
        TortureChambers = 21,
        Library = 22,
        DinerHall = 23,
        HallOfBlackMirros = 24,
        TowerOfSorcerer1_DefeatTheSummoners = 25,
        ZidazEzOrururir2_DefeatEvilSorcerer = 26,
        FindSecretEntranceToOtherDungeon1 = 27,
        FindSecretEntranceToOtherDungeon2 = 28,
        SecretBonusRoom1 = 29,
        SecretBonusRoom2 = 30,
        GoblinFort = 31,
        ExplorationOldPalace = 32,
        NarrowPass = 33,
        ScrollOfAlukdan = 34,
        GuardedPalace = 35,
        SouthPass = 36,
        NorthPass = 37,
        HallsOfCombat = 38,
        CagesHorror = 39,
        KnightGuardians = 40,
        Test1 = 41,
        Test2 = 42,
        Test3 = 43,
        SearchingForDwarf = 44,
        CastleEntrance = 45,
        BastardSon = 46,
        MissingPrincess = 47,
        Assasin = 48,
        TombsDead = 49,
        Adventure = 50,
        Talisman = 51,
        StairsToCastle = 52,
        CastleOfDoom = 53,
        ChaosPortals = 54,
    }
}
