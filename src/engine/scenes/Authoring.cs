namespace Ravenmoor.Engine;

/// <summary>Runs the builders of templates and scenes. What they create stays dormant: it gets no callbacks yet.</summary>
internal static class Authoring
{
    private static List<SceneObject>? roots;

    public static bool IsUnderWay => roots is not null;

    /// <summary>Runs a builder and returns the roots it made. Builders may nest.</summary>
    public static List<SceneObject> Build(Action builder)
    {
        var outer = roots;
        var made = roots = [];
        try
        {
            builder();
            List<SceneObject> built = [.. made.Distinct().Where(root => root is { Parent: null, IsDestroyed: false })];
            built.ForEach(root => root.ForEachComponent(static component => component.BeforeStore()));
            return built;
        }
        finally
        {
            roots = outer;
        }
    }

    public static void Note(SceneObject root) => roots?.Add(root);
}
