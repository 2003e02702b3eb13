namespace Ravenmoor.Engine;

/// <summary>A store of packaged resources. Paths ignore letter case.</summary>
public interface IResourceSource
{
    IEnumerable<string> Paths { get; }

    /// <summary>The resource at the path as the given kind, or null. The library caches what this returns.</summary>
    object? Load(string path, Type kind);
}
