/*
 * Checks the village's rules by calling them directly on small profiles, or on a component added
 * to a bare SceneObject, without opening a village. Prices, marks, locks and the chat reply are
 * plain questions with plain answers. The bag, demo and kill tests go through shared state
 * instead, namely ActiveProfile and the settings singletons, so the order in which they save,
 * change and reload is part of what they test.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>What the village decides without any of its screens.</summary>
public sealed class VillageRulesTests : CoreFixture
{
    /// <summary>
    /// The handle runs from 0 to 1 and moves the price from 80% to 120% of the worth, with the
    /// fraction dropped: 101 at 1 gives 121.2 and pays 121, 7 at 0 gives 5.6 and pays 5.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 80)]
    [InlineData(100, 0.5f, 100)]
    [InlineData(100, 1, 120)]
    [InlineData(101, 1, 121)]
    [InlineData(7, 0, 5)]
    public void TheMerchantPaysByTheHandleAndKeepsTheFraction(int worth, float handle, int paid) =>
        Assert.Equal(paid, VillageUIScript.MerchantPayment(worth, handle));

    [Fact]
    public void AMarkShowsUntilTheFirstVisitButTheMerchantsWheneverThereIsLoot()
    {
        // A new profile already holds one hero, so marking Heroes[0] dead further down means that
        // the whole party has fallen.
        var profile = new PlayerProfileData();
        Assert.Equal([VillagerId.Elder], Marked(profile));

        (profile.ElderVisited, profile.MerchantVisited, profile.Heroes[0].IsDead) = (true, true, true);
        // Loot in the bag marks the merchant although MerchantVisited is already true, while the
        // elder's mark stays away after his visit.
        profile.BagItems.Add(new ItemDropData { Id = "Goblet" });
        // Marked lists villagers in the order of the enum's values, so the expected order matters
        // here.
        Assert.Equal([VillagerId.Gravedigger, VillagerId.Merchant], Marked(profile));

        // Where nobody raises the dead, the inn is the only way on for a party that has all fallen.
        profile.Difficulty = VO2GameDifficult.Hardcore;
        Assert.Equal([VillagerId.Tavern, VillagerId.Merchant], Marked(profile));
    }

    /// <summary>
    /// With allDead false a living dwarf joins the dead first hero, which leaves somebody able to
    /// go on.
    /// </summary>
    private static PlayerProfileData Fallen(VO2GameDifficult difficulty, bool allDead = true)
    {
        var profile = new PlayerProfileData { Difficulty = difficulty, PlayerIntroduction = true };
        profile.Heroes[0].IsDead = true;
        if (!allDead)
            profile.Heroes.Add(new CheckpointHeroData { Id = ResourcePaths.Characters + "Dwarf", Health = 1 });
        return profile;
    }

    /// <summary>
    /// Both conditions are needed: Hardcore with a survivor stays locked, and so does a wholly
    /// fallen party on Normal or Easy.
    /// </summary>
    [Theory]
    [InlineData(VO2GameDifficult.Hardcore, true, true)]
    [InlineData(VO2GameDifficult.Hardcore, false, false)]
    [InlineData(VO2GameDifficult.Normal, true, false)]
    [InlineData(VO2GameDifficult.Easy, true, false)]
    public void OnlyAPartyThatNobodyCanRaiseIsLetIntoTheTavernEarly(
        VO2GameDifficult difficulty, bool allDead, bool opens) =>
        Assert.Equal(opens, VillagerId.Tavern.IsUnlockedFor(Fallen(difficulty, allDead)));

    [Fact]
    public void TheBagPassesOverAnArtifactThatNoLongerExists()
    {
        ActiveProfile = new PlayerProfileData
        {
            BagItems =
            [
                new() { Type = ItemDropId.Artifact, Id = "Gone" },
                new() { Type = ItemDropId.Artifact, Id = "Talisman" },
            ],
        };
        var bag = new SceneObject().Add<BagUIScript>();

        bag.ActivateBagArtifacts();

        // The artifact without a design is skipped rather than stopping the loop, so the one
        // listed after it is still activated.
        Assert.Equal("Talisman", Assert.Single(bag.ActivatedArtifacts).Power.Name);
        // Passing over the unknown artifact does not remove it from the bag.
        Assert.Equal(2, ActiveProfile.BagItems.Count);
    }

    [Fact]
    public void SavingDuringTheDemoKeepsTheStoredProfilesAndOptions()
    {
        new PlayerProfileData { Gold = 777 }.SaveToDisk();
        // Emptied in memory, so that the 777 gold checked at the end can only have come from disk.
        GameSettings.Instance.Profile1 = null;
        GameHardwareSettingsDedicated.Instance.AutoCamera = true;
        GameHardwareSettingsDedicated.Instance.SaveToDisk();
        // Changed in memory after true was saved. If the save during the demo went through, the
        // reload would bring back false.
        GameHardwareSettingsDedicated.Instance.AutoCamera = false;

        // The splash starts the demo, so it has to come after the real saves above and before the
        // three attempts to save below.
        new SceneObject().Add<FairdayDemoSplash>();
        DemoProfile.Create().SaveToDisk();
        SteamStatsAchievements.Instance.IncrementMonstersKilled();
        GameHardwareSettingsDedicated.Instance.SaveToDisk();
        GameSettings.Instance.LoadFromDisk();
        GameHardwareSettingsDedicated.Instance.LoadFromDisk();

        Assert.Equal(777, GameSettings.Instance.Profile1?.Gold);
        Assert.True(GameHardwareSettingsDedicated.Instance.AutoCamera);
    }

    [Theory]
    [InlineData(ConsoleSaves.NothingStored, true)]
    [InlineData(1u, false)]
    public void OnlyAnEmptySlotEndsAFailedLoad(uint code, bool ends)
    {
        var toldOfNoData = false;
        var storage = new SceneObject().Add<XboxStorage>();
        storage.CurrentAction = new() { IsLoading = true, NoDataFound = _ => toldOfNoData = true };

        // With NothingStored the caller is told that there is no data and the action is cleared;
        // with code 1 neither happens, and the load stays pending.
        storage.OnLoadError(new ConsoleSaveNotice(ConsoleSaveNoticeKind.kSavedGame_LoadNoData, Code: code));

        Assert.Equal((ends, ends), (toldOfNoData, storage.CurrentAction is null));
        // The code is logged in hexadecimal in both cases, whether or not the load ends.
        Assert.Contains($"load result code : 0x{code:X}", Logged);
    }

    [Fact]
    public void OnlyTheFirstKillIsWrittenToTheProfilesFile()
    {
        GameSettings.Instance.LoadFromDisk();
        foreach (var _ in Enumerable.Range(0, 100))
            SteamStatsAchievements.Instance.IncrementMonstersKilled();

        // A second instance reads the file afresh. It finds 1, while the singleton has counted all
        // 100 in memory.
        var stored = new GameSettings();
        stored.LoadFromDisk();
        Assert.Equal((100, 1), (GameSettings.Instance.MonstersKilled, stored.MonstersKilled));
    }

    [Fact]
    public void AnIconThatCannotBeReadCatchesThePointerAndNamesItsPicture()
    {
        var icon = new SceneObject();
        icon.Add<RawPicture>().Texture = new RenderTexture(2, 1) { Name = "Lantern" };
        var tooltip = icon.Add<ShowTooltipOverScript>();

        // A render texture's pixels cannot be tested for transparency, so the whole icon counts as
        // hit, and the log names the texture to look at.
        Assert.True(tooltip.IsAlphaHitTestSuccesfull(Vector2.Zero, camera: null, alphaRef: 0.1f));
        Assert.Contains("You must enable Read/Write settings on texture to have alpha test performed:Lantern", Logged);
    }

    /// <summary>
    /// The HTML page marks where the JSON ends. Without that page the result is empty even if the
    /// JSON is complete, as in the third row, and a null reply also gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("{\"Chat\":[]}\r\n\r\n<!DOCTYPE html>\r\n\r\n<html></html>", "{\"Chat\":[]}")]
    [InlineData("\r\n\r\n<!DOCTYPE html>\r\n\r\n<html></html>", "")]
    [InlineData("{\"Chat\":[]}", "")]
    [InlineData(null, "")]
    public void TheChatHistoryIsWhatComesBeforeTheServersPage(string? reply, string json) =>
        Assert.Equal(json, SteamLobbyManager.GetJsonChat(reply));

    private static IEnumerable<VillagerId> Marked(PlayerProfileData profile) =>
        Enum.GetValues<VillagerId>().Where(villager => villager.HasNewsFor(profile));
}
