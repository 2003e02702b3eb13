namespace RavenmoorSilverlight;

// The end of a game, and what the profile keeps of it.
public static partial class AppSupportFunctions
{
    private const PlayerProfileData.VO2MissionQuestId FinalMission =
        PlayerProfileData.VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer;

    private const int MissionsForAllQuestsAchievement = 27;
    private const float GoldKeptUnderPenalty = 0.5f;

    private static readonly string[] MaskIds =
        ["Prefabs/ItemDrops/mask1", "Prefabs/ItemDrops/mask2", "Prefabs/ItemDrops/mask3"];

    private static PlayerProfileData Profile => PlayerProfileData.ActiveProfile;

    /// <summary>Shows the outcome and pays the rewards. A game ends once: further calls do nothing.</summary>
    public static void CompleteGame(bool hasWon)
    {
        var quests = Session.Map.Quests;
        if (quests.HasEnded)
            return;
        quests.HasWon = hasWon;

        var mission = LoadingGameScript.ZirureVaRavuCampaignQuestId;
        if (hasWon && mission == FinalMission)
            new GameCompletedEvent().Queue();
        else
            new GameOverEvent(hasWon).Queue();

        if (hasWon && mission != PlayerProfileData.VO2MissionQuestId.None)
            RecordCompletion(mission);
        if (LoadingGameScript.IsCampaignType())
            SaveAllHeroesToDisk(hasWon, savePots: hasWon, saveGold: hasWon, saveItems: hasWon, goldPenalty: false);

        if (Profile.CompleteMissions.Count(record => record.QuestId != FinalMission) >= MissionsForAllQuestsAchievement)
            SteamStatsAchievements.Instance.UnlockAchievement(SteamStatsAchievements.Achievement.ACH_ALLQUESTS);
    }

    /// <summary>Copies the party and the chosen rewards into the active profile, and saves it.</summary>
    public static void SaveAllHeroesToDisk(
        bool incrementQuestsCompleted, bool savePots, bool saveGold, bool saveItems, bool goldPenalty)
    {
        // While one hero is down a pit, the others are in no player's list.
        var party = Heroes.Union(Session.TemporaryHeroesOutOfPlay.Select(entry => entry.Hero));
        foreach (var hero in party.Where(hero => hero.CharacterType == CharacterTypeId.Hero && BelongsInProfile(hero)))
        {
            Profile.UpdateHeroFrom(hero);
            if (incrementQuestsCompleted && Profile.GetHero(hero.Id) is { } stored)
                stored.QuestsCompleted++;
        }

        if (saveGold)
            Profile.Gold += (int)((goldPenalty ? GoldKeptUnderPenalty : 1f) * Session.GoldEarned);
        if (savePots)
            Profile.MagicPots += Session.MagicPotsEarned;
        if (saveItems && Session.ItemsEarned.Count > 0)
            BagEarnedItems();
        Profile.SaveToDisk();
    }

    public static void EarnGold(int gold, MapObject? finder)
    {
        Session.GoldEarned += gold;
        UpdateGoldAndPotsUI();
        if (CountsForStatistics(finder))
            SteamStatsAchievements.Instance.IncrementGoldLooted(gold);
    }

    /// <summary>Every player is local, so all loot is theirs.</summary>
    public static bool IsLootBelongToMe(MapObject hero) => true;

    private static void RecordCompletion(PlayerProfileData.VO2MissionQuestId mission)
    {
        if (Profile.CompleteMissions.FindLast(record => record.QuestId == mission) is { } completed)
            completed.TimesCompleted++;
        else
            Profile.CompleteMissions.Add(new() { QuestId = mission });
    }

    // The three masks leave the bag once the set is complete.
    private static void BagEarnedItems()
    {
        Profile.BagItems.AddRange(Session.ItemsEarned);
        var masks = MaskIds.Select(Profile.GetBagItem).OfType<PlayerProfileData.ItemDropData>().ToList();
        if (masks.Count < MaskIds.Length)
            return;

        foreach (var mask in masks)
            Profile.BagItems.Remove(mask);
    }

    /// <summary>Saves a death or a drunk potion at once, so that quitting does not undo it.</summary>
    private static void SaveCampaignHero(MapObject hero)
    {
        if (!LoadingGameScript.IsCampaignType() || !BelongsInProfile(hero))
            return;

        Profile.UpdateHeroFrom(hero);
        Profile.SaveToDisk();
    }

    private static bool BelongsInProfile(MapObject hero) =>
        hero is { OwnedByPlayer.PlayerType: PlayerTypeId.Local, IsStandIn: false };

    private static bool CountsForStatistics(MapObject? unit) =>
        LoadingGameScript.IsCampaignType()
        && !LoadingGameScript.IsTestingMode
        && unit?.OwnedByPlayer is { } owner
        && owner == AppData.MyPlayer;
}
