namespace Ravenmoor.Baker;

/// <summary>Turns one kind of source into resources. Planning is cheap and always done; baking is cached.</summary>
public interface IStage
{
    /// <summary>Part of every cache key: raise it whenever the same sources would bake to other bytes.</summary>
    int Version { get; }

    /// <summary>Splits the stage's sources into jobs that can run side by side.</summary>
    IEnumerable<BakeJob> Plan(AssetFolder assets);
}
