namespace RavenmoorSilverlight;

/// <summary>A pair of amounts that are both added or both percentages, written "1, 2" or "1%, 2%".</summary>
public struct DoubleValueModifier(int valueA, int valueB, ValueModifierId id = ValueModifierId.Additive)
{
    public int ValueA = valueA;
    public int ValueB = valueB;
    public ValueModifierId Modifier = id;

    public override readonly string ToString() =>
        $"{new ValueModifier(ValueA, Modifier)}, {new ValueModifier(ValueB, Modifier)}";
}
