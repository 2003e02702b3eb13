namespace Ravenmoor.Content;

/// <summary>What the palette offers: every template that can stand on a map, grouped by the folder it is kept in.</summary>
internal static class EditorPalette
{
    private const string Root = "Prefabs/";

    public static List<EditorAccordion.PrefabGroup> Groups() =>
    [
        .. ResourceLibrary.PathsIn(Root)
            .Select(path => (Path: path, Template: ResourceLibrary.LoadTemplate(path)))
            .Where(entry => IsPlaceable(entry.Template))
            .GroupBy(entry => GroupOf(entry.Path))
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => new EditorAccordion.PrefabGroup
            {
                DisplayName = group.Key,
                Items = [.. group.Select(entry => entry.Template!)],
            }),
    ];

    // The tile that the dwarf's barrel lays round itself draws nothing and means nothing without its barrel.
    private static bool IsPlaceable(SceneObject? template) =>
        template?.Get<WorldObjectScript>() is { Variations.Length: > 0 }
        && template.Get<MapObjectDataScript>() is { NotAvailabileInEditor: false }
        && template.Get<rvScriptBarrelBlockTauntTile>() is null;

    /// <summary>The folder below "Prefabs", with a tileset's name before its own folder.</summary>
    private static string GroupOf(string path)
    {
        var folders = path[Root.Length..].Split('/')[..^1];
        return folders switch
        {
            [] => "Other",
            ["Tilesets", var tileset, .. var rest] => rest.Length > 0 ? $"{tileset} {rest[0]}" : tileset,
            _ => string.Join(' ', folders),
        };
    }
}
