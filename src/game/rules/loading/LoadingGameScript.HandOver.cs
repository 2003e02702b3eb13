namespace RavenmoorSilverlight;

/// <summary>Where the map of a game comes from: the handed-over bytes or, for an adventure, the generator.</summary>
public enum GameTypeToPlayId
{
    Campaign,
    CustomMap,
    Adventure,
}

// The scene that starts a game fills these before it loads the dungeon. They outlive the game: the editor gets its
// map back from them after test play.
public sealed partial class LoadingGameScript
{
    public static GameTypeToPlayId GameMode;

    /// <summary>The map's XML text.</summary>
    public static byte[]? XmlMapInBytes;

    /// <summary>Decides whether the game is saved. The map's own type decides how its heroes are placed.</summary>
    public static MapTypeId MapTypeToPlay;

    /// <summary>The campaign mission being played, if any.</summary>
    public static PlayerProfileData.VO2MissionQuestId ZirureVaRavuCampaignQuestId;

    /// <summary>The adventure editor is trying out its map.</summary>
    public static bool IsTestingMode;

    /// <summary>How often the mission has been completed before, which strengthens its monsters.</summary>
    public static int TimesPlayedThisQuest;

    public static void ResetMap()
    {
        GameMode = GameTypeToPlayId.Campaign;
        XmlMapInBytes = null;
        MapTypeToPlay = MapTypeId.Campaign;
        ZirureVaRavuCampaignQuestId = PlayerProfileData.VO2MissionQuestId.None;
        IsTestingMode = false;
        TimesPlayedThisQuest = 0;
    }

    /// <summary>Whether the game counts for the profile: its heroes, its rewards and its achievements.</summary>
    public static bool IsCampaignType() => MapTypeToPlay == MapTypeId.Campaign;
}
