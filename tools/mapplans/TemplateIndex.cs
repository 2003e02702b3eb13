namespace Ravenmoor.MapPlans;

/// <summary>Finds map-object templates by the end of their path, preferring those of a room's tileset.</summary>
internal sealed class TemplateIndex
{
    private readonly ILookup<string, string> pathsByName =
        ResourceLibrary.PathsIn("Prefabs").ToLookup(ResourceLibrary.NameOf, StringComparer.OrdinalIgnoreCase);

    public Template Find(PlanNode name, string tileset) => Find(name.Text, tileset, name);

    public Template Find(string name, string tileset, PlanNode place) => Candidates(name, tileset) switch
    {
        [var only] => only,
        [] => throw place.Fault($"there is no map object named '{name}'"),
        var several => throw place.Fault($"'{name}' could be {string.Join(" or ", several.Select(one => one.Path))}"),
    };

    /// <summary>The tileset's own template of this name, if it has one.</summary>
    public Template? FindOwn(string name, string tileset) =>
        Candidates(name, tileset).Find(template => IsOf(template, tileset));

    /// <summary>The template of this name in the same tileset as another, if there is one.</summary>
    public Template? Beside(Template other, string name) =>
        other.Path.Split('/') is [_, "Tilesets", var tileset, ..] ? FindOwn(name, tileset) : null;

    private static bool IsOf(Template template, string tileset) =>
        template.Path.Contains($"/Tilesets/{tileset}/", StringComparison.Ordinal);

    private List<Template> Candidates(string name, string tileset)
    {
        List<Template> all =
        [
            .. from path in pathsByName[ResourceLibrary.NameOf(name)]
               where $"/{path}".EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase)
               let root = ResourceLibrary.LoadTemplate(path)
               where root?.Get<MapObjectDataScript>() is not null
               select new Template(path, root),
        ];

        // A developer's stand-in may share its name with what the dungeons are built of; plans mean the latter.
        return Narrow(template => IsOf(template, tileset)) ?? Narrow(template => IsOf(template, "General"))
            ?? Narrow(template => !template.Data.NotAvailabileInEditor) ?? all;

        List<Template>? Narrow(Predicate<Template> filter) => all.FindAll(filter) is [_, ..] some ? some : null;
    }
}
