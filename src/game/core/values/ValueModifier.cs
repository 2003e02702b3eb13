using System.Globalization;

namespace RavenmoorSilverlight;

/// <summary>Whether an amount is added as it is or read as a percentage.</summary>
public enum ValueModifierId
{
    Additive,
    Percentage,
}

/// <summary>An amount that is either added or a percentage, written "-3" or "25%".</summary>
public struct ValueModifier(int value, ValueModifierId id = ValueModifierId.Additive)
{
    public int Value = value;
    public ValueModifierId Id = id;

    public ValueModifier(string value) : this(0)
    {
        var isPercentage = value.EndsWith('%');
        Id = isPercentage ? ValueModifierId.Percentage : ValueModifierId.Additive;
        Value = TextValues.ParseInt(isPercentage ? value[..^1] : value);
    }

    public override readonly string ToString() =>
        Value.ToString(CultureInfo.InvariantCulture) + (Id == ValueModifierId.Percentage ? "%" : "");
}
