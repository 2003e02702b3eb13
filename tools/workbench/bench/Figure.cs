using System.Globalization;

namespace Ravenmoor.Workbench;

/// <summary>One measured figure and the most that it may be, with what it was measured on.</summary>
internal sealed record Figure(string What, double Measured, double Target, string Unit, string Detail = "")
{
    public bool IsMet => Measured <= Target;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{What,-56} {Measured,9:0.00} {Unit,-6} target {Target,7:0.##} {Unit,-6} {(IsMet ? "ok" : "MISSED"),-6} {Detail}")
        .TrimEnd();
}
