namespace Ravenmoor.Baker;

/// <summary>A line of a source file.</summary>
public readonly record struct SourceLocation(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>A fault in an asset source. Its message has the form that build tools and editors link to.</summary>
public sealed class SourceException(SourceLocation location, string problem)
    : Exception($"{location}: error: {problem}")
{
    public SourceLocation Location { get; } = location;
}
