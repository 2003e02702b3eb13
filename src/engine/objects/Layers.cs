namespace Ravenmoor.Engine;

/// <summary>The named layers that cameras and picking filter objects by. A layer exists once it has been named.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Seen by the portrait camera alone.</summary>
    public const int Portrait = 1;

    /// <summary>The mask that cameras and picking use unless told otherwise.</summary>
    public const int World = ~(1 << Portrait);

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly List<string> Names = ["Default", "Portrait"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
