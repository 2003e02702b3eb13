namespace Ravenmoor.Engine;

/// <summary>The named layers that cameras and picking filter objects by. A layer exists once it has been named.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }

    public static int MaskOf(string name) => 1 << Named(name);

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
