namespace RavenmoorSilverlight;

/// <summary>The draws that behaviours make from the running game's generator.</summary>
public static class Dice
{
    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    /// <remarks>The bounds often come from a map, so a maximum below the minimum counts as the minimum.</remarks>
    public static int Next(int min, int max) => AppData.Session.Random.Next(min, Math.Max(min, max));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => Next(min, max == int.MaxValue ? max : max + 1);

    /// <summary>Throws a ten-sided die, which succeeds when it shows at most the chance.</summary>
    public static bool Chance(int outOfTen) => Between(1, 10) <= outOfTen;

    public static bool Percent(int chance) => Between(1, 100) <= chance;

    public static T Pick<T>(params IReadOnlyList<T> choices) => AppSupportFunctions.PickRandom(choices);

    /// <summary>Picks one of the candidates. With none it gives null and makes no draw.</summary>
    public static T? PickOrNone<T>(IEnumerable<T> candidates) where T : class =>
        candidates.ToList() is { Count: > 0 } choices ? Pick<T>(choices) : null;

    /// <summary>Picks one of the choices and takes it out of the list.</summary>
    public static T Take<T>(List<T> choices)
    {
        var index = Next(0, choices.Count);
        var choice = choices[index];
        choices.RemoveAt(index);
        return choice;
    }
}
