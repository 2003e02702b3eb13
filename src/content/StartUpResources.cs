namespace Ravenmoor.Content;

/// <summary>What the game needs before it can load any map.</summary>
public static class StartUpResources
{
    private static readonly string[] TemplateTexts = ["Data", "DataPowers", "DataItems", "DataScripts"];

    public static void Register()
    {
        // The template database reads these at start-up. They are empty, since our templates are declared in code.
        foreach (var name in TemplateTexts)
            ResourceLibrary.Register("Xml/" + name, () => new TextResource($"<{name} />"));

        ResourceLibrary.Register(
            "MultiplayerSkeleton",
            () => new TextResource("""<Map><Areas><Area Id="Dungeon"><MapObjects /></Area></Areas></Map>"""));

        ResourceLibrary.RegisterTemplate(Map.TemplatePath, root =>
        {
            root.Add<MapScript>();
            root.Add<QuadtreeScript>();
        });
    }
}
