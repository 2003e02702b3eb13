namespace Ravenmoor.Content;

/// <summary>One of the people who keep a trade in Hollowmere.</summary>
/// <param name="Id">The object's name, by which the game knows the trade.</param>
/// <param name="Rig">The figure.</param>
/// <param name="House">The picture that stands behind it.</param>
/// <param name="X">Where both stand along the street, as in the drawings.</param>
internal sealed record Villager(string Id, string Rig, string House, float X)
{
    public required string Name { get; init; }

    /// <summary>What the name plate says while the trade is open.</summary>
    public required string Offer { get; init; }

    /// <summary>What it says until then.</summary>
    public string Refusal { get; init; } = "";

    public required string[] Chatter { get; init; }

    public string[] Advice { get; init; } = [];
}
