using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Themes;

namespace Tovalen.Platform.Assets;

/// <summary>
/// The local levels made by the level generator into the data folder ("LocalLevels/" there), for a package
/// that carries none. The generator's stamp keeps what a finished run made, so a later start only checks the
/// files, and a new generator makes them again. Runs on a worker thread over all cores but one, so the frame
/// loop keeps a core to itself.
/// </summary>
public sealed class GeneratedLocalLevels : ILocalLevelMaker
{
    /// <summary>The levels a package carries: the five-difference 1-300 and the ten-difference 1701-2000.</summary>
    public static readonly IReadOnlyList<LevelRange> LOCAL_RANGES = [new(1, 300), new(1701, 2000)];

    private readonly ILog log;
    private readonly IReadOnlyList<LevelRange> ranges;
    private readonly int workers;
    private readonly Lazy<Task> run;
    private int made;
    private int toMake;

    /// <param name="ranges">The levels to make; <see cref="LOCAL_RANGES"/> when null.</param>
    public GeneratedLocalLevels(string dataFolder, ILog log, IReadOnlyList<LevelRange>? ranges = null, int? workers = null)
    {
        RootFolder = dataFolder;
        this.log = log;
        this.ranges = ranges ?? LOCAL_RANGES;
        this.workers = workers ?? Math.Max(1, Environment.ProcessorCount - 1);
        run = new Lazy<Task>(RunAsync);
    }

    public string RootFolder { get; }

    public string LevelsFolder => Path.Combine(RootFolder, LevelFolder.LOCAL_LEVELS_FOLDER);

    /// <summary>What the finished run did; null until it has finished.</summary>
    public BatchResult? Result { get; private set; }

    public float Progress
    {
        get
        {
            var total = Volatile.Read(ref toMake);
            return total == 0 ? -1f : Math.Min(1f, Volatile.Read(ref made) / (float)total);
        }
    }

    public Task PrepareAsync() => run.Value;

    // Ends on the worker's thread (the logs are thread-safe), so a caller may await it without a frame loop.
    private async Task RunAsync()
    {
        try
        {
            var folder = LevelsFolder;
            var result = await Task.Run(() =>
            {
                var batch = new BatchGenerator(ThemeCatalog.NewGenerator(), GeneratorStamp.CurrentVersion());
                return batch.Run(folder, ranges, workers, OnProgress);
            }).ConfigureAwait(false);
            Result = result;
            if (result.Generated > 0)
            {
                log.Info(FormattableString.Invariant($"Made {result.Generated} levels in {folder} in {result.Elapsed.TotalSeconds:F1} s on {workers} cores."));
            }
        }
        catch (Exception e)
        {
            log.Error($"The levels could not be made in {LevelsFolder}: {e.GetType().Name}: {e.Message}");
            throw;
        }
    }

    // From the workers' threads, whose reports may arrive out of order: the count only grows.
    private void OnProgress(int done, int total)
    {
        Volatile.Write(ref toMake, total);
        int seen;
        while ((seen = Volatile.Read(ref made)) < done && Interlocked.CompareExchange(ref made, done, seen) != seen)
        {
        }
    }
}
