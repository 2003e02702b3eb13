namespace Ravenmoor.Harness.Playtester;

/// <summary>What the bot plays: one mission, the whole campaign from a new profile, or a random adventure.</summary>
public enum PlaytestKind
{
    Mission,
    Campaign,
    Adventure,
}

/// <summary>How one seed is to be played.</summary>
/// <param name="Trace">Where to write each order and what it changed, to follow a run step by step.</param>
/// <param name="Shots">Draws the screen into a PNG, where the host can; with <paramref name="ShotsFolder"/>.</param>
/// <param name="Party">For a mission, the heroes who play it, each with his items, as Barbarian,ThrowingAxe,PotionLife.</param>
/// <param name="Veteran">For a mission, the party that the campaign on the same seed has by then, which comes first.</param>
public sealed record PlaytestPlan(
    PlaytestKind Kind, string? Mission = null, bool Monkey = false, string? ShotsFolder = null, Action<string>? Shots = null,
    TextWriter? Trace = null, IReadOnlyList<string>? Party = null, bool Veteran = false);
