using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>
/// Small routines that the whole game shares. This file has the timing log, arithmetic and grid coordinates.
/// </summary>
public static partial class AppHelpers
{
    /// <summary>
    /// The narrator's randomness, which leaves the dice alone. It is the platform's own generator, not a
    /// <see cref="CustomRandom"/>, so that nothing the narrator draws can ever be mistaken for a die.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The one generator apart from the dice, on purpose.")]
    public static Random Random = new(SeedFromClock());

    /// <summary>When the running timing began. There is one for the whole process.</summary>
    public static DateTime PerfomanceTimer;

    private static DateTime LocalTime => Clock.UtcNow.ToLocalTime();

    /// <summary>A seed made of the low 31 bits of the time.</summary>
    public static int SeedFromClock() => (int)(Clock.Ticks & int.MaxValue);

    public static void StartTimeLog() => PerfomanceTimer = LocalTime;

    public static void ReportTimeLog(string name) => Ravenmoor.Engine.Log.Info(
        string.Create(CultureInfo.InvariantCulture, $"{name}: {(LocalTime - PerfomanceTimer).TotalMilliseconds:G15}"));

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static float Percent(float value, int percent) => percent * value / 100;

    public static int Percent(int value, int percent) => (int)Percent((float)value, percent);

    public static bool IsOdd(int value) => int.IsOddInteger(value);

    /// <summary>Keeps a value within bounds. When the bounds cross, the upper one wins.</summary>
    public static void Clamp<T>(ref T value, T min, T max) where T : INumber<T>
    {
        if (value < min)
            value = min;
        if (value > max)
            value = max;
    }

    // Unlike the engine's, these do not clamp their weight.
    public static float Lerp(float x, float y, float weight) => (y - x) * weight + x;

    public static float Lerp(int x, int y, float weight) => x + (y - x) * weight;

    public static byte Lerp(byte x, byte y, float weight) => (byte)uint.CreateSaturating(Lerp((int)x, y, weight));

    public static double Log(double a, double newBase) => Math.Log(a, newBase);

    /// <summary>An object's cell relative to the origin of its area.</summary>
    public static GridCell GetRelativePosition(MapObject mapObject) =>
        GetRelativePosition(mapObject.Position.X, mapObject.Position.Y, mapObject.Position.Z, mapObject.MapAreaRef);

    public static GridCell GetRelativePosition(int x, int y, int z, MapArea map) =>
        new(x - map.X, y - map.Y, z - map.Z);

    public static bool IsMapIndexWithinBounds(int index, MapArea map) => index >= 0 && index < map.Tiles.Length;

    /// <summary>Whether relative indices lie inside the area's grid. Any height does.</summary>
    public static bool IsValidMapIndex(int x, int y, int z, MapArea map) => map.IsInGrid(x, y);

    /// <summary>Where a cell of a copied block lands when the block is given a quarter turn.</summary>
    public static GridCell RotateCell(
        int cellX, int cellY, int copyFromX, int copyFromY, int copyFromWidth, int copyFromHeight) =>
        new(copyFromWidth - cellY - 1, copyFromY + cellX);

    public static string RemoveNamespaceFromString(string value) =>
        value.Split('.', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(value);
}
