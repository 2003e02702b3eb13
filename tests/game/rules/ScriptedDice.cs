namespace Ravenmoor.Game.Tests;

/// <summary>
/// The session's generator with chosen results: each draw takes the next value given, and the seed's own once they
/// run out. It remembers the bounds of every draw, so a test can tell which die was thrown and when.
/// </summary>
public sealed class ScriptedDice(params int[] results) : CustomRandom(1)
{
    private readonly Queue<int> planned = new(results);

    public List<(int Min, int Max)> Draws { get; } = [];

    public override int Next(int minValue, int maxValue)
    {
        Draws.Add((minValue, maxValue));
        return planned.TryDequeue(out var result) ? result : base.Next(minValue, maxValue);
    }
}
