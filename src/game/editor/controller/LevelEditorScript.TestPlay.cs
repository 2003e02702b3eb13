using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// Trying the map out in the dungeon, with a party that belongs to no profile.
public sealed partial class LevelEditorScript
{
    public const string TestPlayerName = "EDITORTEST";
    private const int MostStartLocations = 4;
    private const int SkillUpgrades = 2;
    private const float DimmedAlpha = 0.35f;

    private static readonly string[] TestCompanions = ["WizardHero", "Dwarf", "HealerKnight", "DarkMonk", "ArcherHero"];

    // The first text that a picker's entry begins with chooses the hero of that index.
    private static readonly string[] PickerPrefixes = ["Barbarian", "Wizard", "Dwarf", "Knight", "Dark", "Archer"];

    /// <summary>The player's own profile while a throw-away one is in play; it comes back when the editor is left.</summary>
    private static PlayerProfileData? playersProfile;
    private static bool isPlayersProfileKept;

    /// <summary>The start locations of the map, in area order and child order; at most four.</summary>
    public List<SceneObject> GetStartLocations() =>
        [.. AllMapObjects().Where(mapObject => mapObject.Get<rvScriptStartLocation>() is not null).Take(MostStartLocations)];

    /// <summary>Offers a hero picker for each start location that the party may fill.</summary>
    public void PrepareTestScreen()
    {
        var starts = GetStartLocations();
        foreach (var picker in HerosToTestWith)
        {
            if (!picker.IsInteractable)
                picker.Index = 0;
            picker.IsInteractable = false;
        }

        var isCampaign = MapSettings.MapTypeUI.Index == (int)MapTypeId.Campaign;
        for (var i = 0; i < Math.Min(starts.Count, HerosToTestWith.Count); i++)
        {
            if (isCampaign || starts[i].Require<rvScriptStartLocation>().Character == CharacterId.None)
                HerosToTestWith[i].IsInteractable = true;
        }

        foreach (var picker in HerosToTestWith)
            picker.Caption.SceneObject.Get<UIToolkitLayerAlpha>()?.DesiredAlpha = picker.IsInteractable ? 1 : DimmedAlpha;
    }

    /// <summary>Plays the map in the dungeon. A map that the game could not start is refused, with the reason.</summary>
    public void TestMap()
    {
        if (TestPlayRefusal() is { } refusal)
        {
            Tell(refusal);
            return;
        }

        if (GetMapBytes() is not { } text)
            return;

        var profile = MakeTestProfile();
        var player = new GamePlayer { SlotIndex = 0, ChatName = TestPlayerName, PlayerType = PlayerTypeId.Local };
        AppData.Players.Clear();
        AppData.Players.Add(player);
        foreach (var picker in HerosToTestWith.Where(picker => picker.IsInteractable))
        {
            if (Array.FindIndex(PickerPrefixes, prefix => picker.Text.StartsWith(prefix, StringComparison.Ordinal)) is
                var index and >= 0)
                player.Ids.Add(profile.Heroes[index]);
        }

        HandOver(text);
        Scenes.Load(SceneNames.Game);
    }

    /// <summary>Gives the village back the profile that test play stood in for.</summary>
    internal static void RestorePlayersProfile()
    {
        if (isPlayersProfileKept)
            ActiveProfile = playersProfile;
        (playersProfile, isPlayersProfileKept) = (null, false);
    }

    private string? TestPlayRefusal()
    {
        var starts = AllMapObjects().Select(mapObject => mapObject.Get<rvScriptStartLocation>()).OfType<rvScriptStartLocation>()
            .ToList();
        if (starts.Count == 0)
            return "The map cannot be played: it has no start location.";

        var named = starts.Count(start => start.Character != CharacterId.None);
        if (named > 0 && named < starts.Count)
            return "The map cannot be played: either every start location names its hero, or none does.";

        var settings = MapSettings.GetValuesFromUI();
        if (settings.GenerationId == MapGenerationId.RandomRooms
            && settings.MinRoomsBeforeExitRevealed > settings.MaxRoomsBeforeExitRevealed)
            return "The map cannot be played: it reveals its exit after more rooms at least than at most.";
        return null;
    }

    // It takes no slot, so nothing that the game saves reaches the profiles file.
    private static PlayerProfileData MakeTestProfile()
    {
        if (!isPlayersProfileKept)
            (playersProfile, isPlayersProfileKept) = (ActiveProfile, true);

        var profile = new PlayerProfileData
        {
            ProfileIndex = NoSlot,
            SaveFileName = TestPlayerName,
            ChatName = TestPlayerName,
            ChatIcon = ChatIconId.Barbarian,
            Chatcolor = ChatColorId.Blue,
        };
        ActiveProfile = profile;
        foreach (var companion in TestCompanions)
            profile.AddHero(ResourcePaths.Characters + companion);
        foreach (var hero in profile.Heroes)
            GiveTestKit(hero);
        return profile;
    }

    private static void GiveTestKit(CheckpointHeroData hero)
    {
        var template = ResourceLibrary.LoadTemplate(hero.Id)?.Get<MapObjectDataScript>();
        hero.Items.Clear();
        foreach (var power in template?.SkillsAndPowersToLearn ?? [])
            hero.Items.Add(new CheckpointItemData { Id = power.Name, Count = 1, Upgrades = SkillUpgrades });

        var extra = hero.Id switch
        {
            ResourcePaths.Characters + "WizardHero" => "ArtifactStaffTeleport",
            ResourcePaths.Characters + "Barbarian" => "Flail",
            _ => null,
        };
        if (extra is not null)
            hero.Items.Add(new CheckpointItemData { Id = extra, Count = 1 });
    }

    private void HandOver(string text)
    {
        LoadingGameScript.GameMode = GameTypeToPlayId.CustomMap;
        LoadingGameScript.XmlMapInBytes = BytesOf(text);
        LoadingGameScript.ZirureVaRavuCampaignQuestId = VO2MissionQuestId.None;
        LoadingGameScript.MapTypeToPlay = (MapTypeId)Math.Max(MapSettings.MapTypeUI.Index, 0);
        LoadingGameScript.IsTestingMode = true;
        LoadingGameScript.TimesPlayedThisQuest = 0;
    }
}
