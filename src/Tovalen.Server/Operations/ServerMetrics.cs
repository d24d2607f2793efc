using System.Diagnostics;
using System.Diagnostics.Metrics;

namespace Tovalen.Server.Operations;

/// <summary>
/// The server's own instruments, beside the framework's request ones: pack generations and how long the store
/// takes to answer. Created through the host's meter factory, so each server in a process has its own.
/// </summary>
public sealed class ServerMetrics
{
    public const string METER_NAME = "Tovalen.Server";

    private readonly Counter<long> packGenerations;
    private readonly Histogram<double> packGenerationSeconds;
    private readonly Histogram<double> storeSeconds;

    public ServerMetrics(IMeterFactory meters)
    {
        var meter = meters.Create(METER_NAME);
        packGenerations = meter.CreateCounter<long>("tovalen.pack.generations", description: "Packs made by the level generator, by outcome.");
        packGenerationSeconds = meter.CreateHistogram<double>("tovalen.pack.generation.duration", unit: "s", description: "How long a pack took to make.");
        storeSeconds = meter.CreateHistogram<double>("tovalen.store.duration", unit: "s", description: "How long a store call took, by operation and outcome.",
            advice: new InstrumentAdvice<double> { HistogramBucketBoundaries = [0.0005, 0.001, 0.0025, 0.005, 0.01, 0.025, 0.05, 0.1, 0.25, 0.5, 1, 2.5, 5] });
    }

    public void PackGenerated(bool made, TimeSpan took)
    {
        var outcome = new KeyValuePair<string, object?>("outcome", made ? "made" : "failed");
        packGenerations.Add(1, outcome);
        packGenerationSeconds.Record(took.TotalSeconds, outcome);
    }

    public void StoreCall(string operation, bool succeeded, long startedTimestamp)
        => storeSeconds.Record(Stopwatch.GetElapsedTime(startedTimestamp).TotalSeconds,
            new KeyValuePair<string, object?>("operation", operation),
            new KeyValuePair<string, object?>("outcome", succeeded ? "ok" : "error"));
}
