using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>Leaves for the dungeon's loader what it is to load, and who is coming.</summary>
internal static class MissionHandOver
{
    public static void Choose(
        GameTypeToPlayId mode,
        TextResource? map,
        VO2MissionQuestId mission = VO2MissionQuestId.None,
        int timesPlayed = 0)
    {
        LoadingGameScript.GameMode = mode;
        LoadingGameScript.MapTypeToPlay = MapTypeId.Campaign;
        LoadingGameScript.XmlMapInBytes = map?.Bytes;
        LoadingGameScript.ZirureVaRavuCampaignQuestId = mission;
        LoadingGameScript.TimesPlayedThisQuest = timesPlayed;
    }

    /// <summary>Makes the party's player the only one.</summary>
    public static void Send(List<CheckpointHeroData> party, string? chatName = null)
    {
        AppData.Players.Clear();
        AppData.Players.Add(new GamePlayer { PlayerType = PlayerTypeId.Local, Ids = party, ChatName = chatName });
    }
}
