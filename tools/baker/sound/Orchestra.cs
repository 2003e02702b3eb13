namespace Ravenmoor.Baker;

/// <summary>The instruments and building-block sounds that every score and recipe may use.</summary>
internal sealed class Orchestra
{
    public Dictionary<string, Instrument> Instruments { get; init; } = [];

    public Dictionary<string, Layer[]> Parts { get; init; } = [];

    public Instrument this[string name] =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument '{name}'");
}
