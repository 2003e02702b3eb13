using System.Diagnostics.CodeAnalysis;

namespace RavenmoorSilverlight;

/// <summary>What lives as long as the process: the running game, its players and the template database.</summary>
public static class AppData
{
    public static string? MapNameToLoad;
    public static byte[]? MapDataToLoad;
    public static HardwareSettings SettingsId = HardwareSettings.PC;
    public static TemplateMonster Templates = new();
    public static bool IsViewingMap;

    /// <summary>The running game. There is none outside the dungeon scene.</summary>
    [AllowNull] public static GameSession Session;

    public static CutsceneId Cutscene;
    public static MemoryPool<int> IntPool = new(100);
    public static MemoryPool<Variables> VariablesPool = new(1000);
    public static string? SelectedAdventureToPlay;
    public static XmlData? AdventureXml;

    /// <summary>The players of the next or the running game, filled by the scene that starts it.</summary>
    public static List<GamePlayer> Players = [];

    public static string? CheckpointNewSave;
    public static bool IsTutorialMode;

    /// <summary>The player at this machine.</summary>
    public static GamePlayer? MyPlayer => Players.Find(player => player.PlayerType == PlayerTypeId.Local);

    public static MapObject? GetHeroWithId(string id) =>
        Players.SelectMany(player => player.Heroes).FirstOrDefault(hero => hero.Id == id);
}
