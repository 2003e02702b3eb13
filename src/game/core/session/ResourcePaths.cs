namespace RavenmoorSilverlight;

/// <summary>The resource folders that ids in maps and saved games are relative to.</summary>
public static class ResourcePaths
{
    public const string Characters = "Prefabs/Characters/";
    public const string Powers = "Prefabs/Powers/";
    public const string ItemDrops = "Prefabs/ItemDrops/";
    public const string Effects = "Prefabs/Effects/";
}
