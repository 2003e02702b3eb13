/*
 * Holds two integers and writes them culture-independently, in a form that the pair parser in
 * TextConverters reads back.
 */
using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>A pair of amounts, written "2, 5".</summary>
public struct DoubleValue(int valueA, int valueB)
{
    public int ValueA = valueA;
    public int ValueB = valueB;

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{ValueA}, {ValueB}");
}
