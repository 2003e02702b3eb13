/*
 * Bakes every stage's jobs side by side into bundle files, then publishes an index of their
 * contents. Bake holds the package's lock from planning to publishing. Install takes each job's
 * bundle from the package if it is whole there, else by way of the cache, and Publish runs only if
 * no step left a fault. Collect queues source faults instead of stopping, so one run can report
 * several.
 */
using System.Collections.Concurrent;

namespace Ravenmoor.Baker;

/// <summary>What a bake did. With any fault, the previous package stands.</summary>
public sealed record BakeReport(int Jobs, int Baked, IReadOnlyList<SourceException> Faults);

/// <summary>Runs the stages over the assets and brings the package up to date.</summary>
public sealed class Bakery(IReadOnlyList<IStage> stages, BakeCache cache)
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    /// <summary>Every stage of the game's bake.</summary>
    public static IReadOnlyList<IStage> AllStages { get; } =
    [
        new FontStage(),
        new PictureStage(),
        new MapStage(),
        new RigStage(),
        new CopyStage("text", "*", PackagedKind.Text),
        new SoundStage(),
    ];

    /// <param name="progress">Told, from any thread, how many jobs are done of how many, after each job.</param>
    public BakeReport Bake(AssetFolder assets, string package, Action<int, int>? progress = null)
    {
        using var turn = TakeTurn(package);
        var faults = new ConcurrentQueue<SourceException>();
        var jobs = new List<(BakeJob Job, string Bundle)>();
        foreach (var stage in stages)
            Collect(faults, () => jobs.AddRange(stage.Plan(assets).Select(j => (j, BakeCache.BundleName(stage, j)))));

        var (baked, done) = (0, 0);
        var contents = new PackageEntry[jobs.Count][];
        // Indices are handed out one at a time, as a chunk could leave quick jobs waiting behind a
        // slow one.
        var oneByOne = Partitioner.Create(Enumerable.Range(0, jobs.Count), EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneByOne, options, i =>
        {
            // A failed job leaves its slot null, so contents may be read only when there are no
            // faults.
            Collect(faults, () =>
                contents[i] = Install(jobs[i].Job, Path.Combine(package, jobs[i].Bundle), ref baked));
            progress?.Invoke(Interlocked.Increment(ref done), jobs.Count);
        });

        if (faults.IsEmpty)
            Collect(faults, () => Publish(package, UniqueEntries(jobs.Select(job => job.Job), contents)));
        // Jobs can share a fault, and threads queue them in any order; sorting makes the report
        // repeatable.
        return new(jobs.Count, baked, [.. faults.DistinctBy(f => f.Message).OrderBy(f => f.Message)]);
    }

    private PackageEntry[] Install(BakeJob job, string bundle, ref int baked)
    {
        // A whole bundle of this name counts as up to date, so whatever changes a job's result
        // must also change its bundle's name.
        if (Bundle.List(bundle) is { } installed)
            return installed;

        if (cache.Provide(Path.GetFileName(bundle), job, out var cached))
            Interlocked.Increment(ref baked);
        WholeFile.Write(bundle, File.ReadAllBytes(cached));
        return Bundle.List(bundle) ?? throw new IOException($"{bundle} was damaged while it was written.");
    }

    private static List<PackageEntry> UniqueEntries(IEnumerable<BakeJob> jobs, PackageEntry[][] contents)
    {
        var owners = new Dictionary<string, BakeJob>(StringComparer.OrdinalIgnoreCase);
        foreach (var (job, entries) in jobs.Zip(contents))
        {
            // TryAdd claims paths while the search runs, and the search stops at the first one
            // taken. If one job makes "maps/a" and a later one "Maps/A", the later job gets the
            // fault.
            if (entries.FirstOrDefault(entry => !owners.TryAdd(entry.Path, job)) is { Path: var path })
                throw new SourceException(job.Source, $"\"{path}\" is also made by {owners[path].Source}");
        }
        return [.. contents.SelectMany(entries => entries)];
    }

    /// <summary>The index is the only file that the game trusts, so it changes last, and in one step.</summary>
    private static void Publish(string package, List<PackageEntry> entries)
    {
        var file = Path.Combine(package, PackageIndex.FileName);
        var index = PackageIndex.Encode(entries);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(index))
            WholeFile.Write(file, index);

        // Deletion waits until the new index is in place, or a kill in between could leave the old
        // index naming missing bundles. The lock file has no extension, so it stays.
        var used = entries.Select(entry => entry.Bundle).ToHashSet();
        var leftovers = Directory.GetFiles(package)
            .Where(path => Path.GetExtension(path) is Bundle.Extension or ".tmp")
            .Where(path => !used.Contains(Path.GetFileName(path)));
        foreach (var leftover in leftovers)
            File.Delete(leftover);
    }

    /// <summary>Projects that build side by side each start a bake of the same package.</summary>
    private static FileStream TakeTurn(string package)
    {
        Directory.CreateDirectory(package);
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                // The open handle is the lock, not the file's existence, so a file left by a
                // killed bake blocks nobody. After the deadline the exception goes to the caller.
                return File.Open(
                    Path.Combine(package, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void Collect(ConcurrentQueue<SourceException> faults, Action step)
    {
        try
        {
            step();
        }
        catch (SourceException fault)
        {
            faults.Enqueue(fault);
        }
    }
}
