namespace RavenmoorSilverlight;

/// <summary>Builds a random adventure out of hand-made rooms.</summary>
public sealed partial class VO2AdventureCreator : Component
{
    /// <summary>The builder's own dice, seeded anew for each game.</summary>
    public static CustomRandom RNGESUS = new(0);

    public XmlData? Generate() => throw new NotImplementedException();
}
