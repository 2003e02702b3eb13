namespace Ravenmoor.MapPlans;

/// <summary>A fault in a map plan, with the place where its author will find it.</summary>
public sealed class PlanException(string file, int line, string problem) : Exception($"{file}({line}): {problem}")
{
    public int Line => line;

    public string Problem => problem;
}
