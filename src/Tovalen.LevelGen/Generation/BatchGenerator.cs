using System.Collections.Concurrent;
using System.Diagnostics;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Writes the levels of some ranges into a content folder, in parallel over the machine's cores. Levels
/// that the folder's stamp covers and whose three files exist are kept; with nothing missing a run only
/// looks at the files. The stamp is written after every level of the ranges is in place.
/// </summary>
public sealed class BatchGenerator
{
    private readonly LevelGenerator generator;
    private readonly string version;

    /// <param name="version">The running generator's version (see <see cref="GeneratorStamp.CurrentVersion"/>).</param>
    public BatchGenerator(LevelGenerator generator, string version)
    {
        this.generator = generator;
        this.version = version;
    }

    /// <param name="maxParallelism">Worker count; null for one per core.</param>
    /// <param name="progress">Told (levels made, levels to make) as levels are written, from the workers' threads.</param>
    /// <param name="cancellationToken">Stops the run: no level starts after it, the ones under way finish, the stamp is not written.</param>
    public BatchResult Run(string folder, IReadOnlyList<LevelRange> ranges, int? maxParallelism = null, Action<int, int>? progress = null, CancellationToken cancellationToken = default)
    {
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(folder);
        var stamp = GeneratorStamp.Read(folder);
        var levels = LevelRange.Expand(ranges);
        var missing = levels.Where(level => stamp?.Covers(version, level) != true || !LevelFiles.IsComplete(folder, level)).ToArray();
        if (missing.Length == 0)
        {
            return new BatchResult(0, levels.Count, clock.Elapsed);
        }

        // Levels made by another generator stay behind until they are replaced, so its stamp goes first:
        // a run stopped half way then starts over instead of keeping them.
        if (stamp is not null && stamp.Version != version)
        {
            GeneratorStamp.Delete(folder);
        }

        // Ten-difference levels take longest; starting them first keeps the cores busy to the end.
        var order = missing.OrderByDescending(LevelRules.DifferenceCount).ThenBy(l => l).ToArray();
        var options = new ParallelOptions { MaxDegreeOfParallelism = maxParallelism ?? Environment.ProcessorCount, CancellationToken = cancellationToken };
        var partitions = Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering);
        var done = 0;
        progress?.Invoke(0, missing.Length);
        Parallel.ForEach(partitions, options, level =>
        {
            using var made = generator.Generate(level);
            LevelFiles.Write(folder, made);
            progress?.Invoke(Interlocked.Increment(ref done), missing.Length);
        });

        var covered = stamp is not null && stamp.Version == version ? stamp.Ranges.Concat(ranges) : ranges;
        new GeneratorStamp(version, Merge(covered)).Write(folder);
        return new BatchResult(missing.Length, levels.Count - missing.Length, clock.Elapsed);
    }

    // Joins overlapping and adjacent ranges so the stamp stays short however many runs added to it.
    private static IReadOnlyList<LevelRange> Merge(IEnumerable<LevelRange> ranges)
    {
        var merged = new List<LevelRange>();
        foreach (var r in ranges.OrderBy(r => r.First))
        {
            if (merged.Count > 0 && r.First <= merged[^1].Last + 1)
            {
                merged[^1] = merged[^1] with { Last = Math.Max(merged[^1].Last, r.Last) };
            }
            else
            {
                merged.Add(r);
            }
        }

        return merged;
    }
}
