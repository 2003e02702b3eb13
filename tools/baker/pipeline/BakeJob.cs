namespace Ravenmoor.Baker;

/// <summary>A unit of baking and caching.</summary>
/// <param name="Source">Where the job is declared, for error messages.</param>
/// <param name="Fingerprint">Everything that the result depends on, resource paths included.</param>
/// <param name="Bake">Makes the resources. It runs on any thread, and only when the cache lacks them.</param>
public sealed record BakeJob(SourceLocation Source, string Fingerprint, Func<IEnumerable<BakedResource>> Bake);

/// <summary>One resource in its packaged form.</summary>
public sealed record BakedResource(PackagedKind Kind, string Path, byte[] Bytes);
