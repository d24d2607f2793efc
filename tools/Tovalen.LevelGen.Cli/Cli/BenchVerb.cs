using System.Diagnostics;
using System.Globalization;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Cli;

/// <summary>
/// <c>bench [CONTENT_DIR] [--rounds N]</c>: levels generated per second on 8 cores and on all of them, each
/// beside what the two lossless encodes of a level alone allow, and the size of a content folder. Each core
/// set runs in a child process pinned with taskset, so its worker threads stay on those cores; rounds
/// alternate generation and encodes, and the medians are printed with the machine's load, since other work
/// on the machine moves every figure.
/// </summary>
public static class BenchVerb
{
    /// <summary>The measured levels: half with five differences, half with ten, across the difficulty curve.</summary>
    public static readonly IReadOnlyList<LevelRange> BENCH_LEVELS = Array.AsReadOnly([new LevelRange(1, 30), new LevelRange(1701, 1730)]);

    /// <summary>Levels per second the generator should reach on <see cref="GOAL_CORES"/> cores.</summary>
    public const double GOAL_LEVELS_PER_SECOND = 50;

    public const int GOAL_CORES = 8;

    /// <summary>The verb a child process runs: <c>bench-worker WORKERS ROUNDS</c>, printing one line of figures.</summary>
    internal const string WORKER_VERB = "bench-worker";

    private const string ROUNDS_OPTION = "--rounds";
    private const int DEFAULT_ROUNDS = 3;
    private const string TASKSET = "/usr/bin/taskset";

    public static int Run(string[] args, CommandContext context)
    {
        var (rest, rounds) = TakeRounds(args);
        LevelGenCommand.Expect(rest, 0, 1, "bench");
        context.Out.WriteLine(Invariant($"levels {LevelRange.Format(BENCH_LEVELS)}, {rounds} rounds, medians; load before: {LoadAverage()}"));
        var counts = Environment.ProcessorCount > GOAL_CORES ? new[] { GOAL_CORES, Environment.ProcessorCount } : [Environment.ProcessorCount];
        foreach (var cores in counts)
        {
            var figures = cores == Environment.ProcessorCount ? MeasureHere(context, cores, rounds) : MeasureInChild(context, cores, rounds);
            context.Out.WriteLine(Describe(cores, figures));
        }

        context.Out.WriteLine(Invariant($"goal: at least {GOAL_LEVELS_PER_SECOND:0} levels/s on {GOAL_CORES} cores; load after: {LoadAverage()}"));
        if (rest.Length == 1)
        {
            var files = new DirectoryInfo(rest[0]).EnumerateFiles("*", SearchOption.AllDirectories).ToArray();
            context.Out.WriteLine(Invariant($"content {rest[0]}: {files.Sum(f => f.Length)} bytes in {files.Length} files"));
        }

        return LevelGenCommand.EXIT_OK;
    }

    /// <summary>The child's side: measures with <c>WORKERS</c> workers and prints <see cref="Figures"/> as one line.</summary>
    internal static int RunWorker(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 2, 2, WORKER_VERB);
        var workers = int.Parse(args[0], NumberStyles.None, CultureInfo.InvariantCulture);
        var rounds = int.Parse(args[1], NumberStyles.None, CultureInfo.InvariantCulture);
        context.Out.WriteLine(Measure(context, workers, rounds).ToLine());
        return LevelGenCommand.EXIT_OK;
    }

    internal static string Describe(int cores, Figures figures)
    {
        var pinned = figures.Pinned ? " (taskset)" : string.Empty;
        var goal = cores == GOAL_CORES
            ? Invariant($"; goal at least {GOAL_LEVELS_PER_SECOND:0} levels/s: {(figures.Generation >= GOAL_LEVELS_PER_SECOND ? "met" : "not met")}")
            : string.Empty;
        return Invariant(
            $"on {cores} cores{pinned}: generation {figures.Generation:0.0} levels/s, two lossless encodes per level alone {figures.Encodes:0.0} levels/s, generation costs {figures.Encodes / figures.Generation:0.00}x the encodes{goal}");
    }

    private static Figures MeasureHere(CommandContext context, int workers, int rounds) => Measure(context, workers, rounds);

    // Pinned to the first cores when taskset is there; otherwise the workers float over all cores.
    private static Figures MeasureInChild(CommandContext context, int cores, int rounds)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(TASKSET) || Environment.ProcessPath is not { } host)
        {
            return Measure(context, cores, rounds) with { Pinned = false };
        }

        var start = new ProcessStartInfo(TASKSET) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(Invariant($"0-{cores - 1}"));
        start.ArgumentList.Add(host);
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
        }

        start.ArgumentList.Add(WORKER_VERB);
        start.ArgumentList.Add(Invariant($"{cores}"));
        start.ArgumentList.Add(Invariant($"{rounds}"));
        using var child = Process.Start(start) ?? throw new InvalidOperationException("bench: could not start the pinned run");
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0 || Figures.Parse(output) is not { } figures)
        {
            throw new InvalidOperationException($"bench: the pinned run failed (exit code {child.ExitCode})");
        }

        return figures with { Pinned = true };
    }

    private static Figures Measure(CommandContext context, int workers, int rounds)
    {
        var levels = LevelRange.Expand(BENCH_LEVELS);
        var options = new ParallelOptions { MaxDegreeOfParallelism = workers };
        var folder = Directory.CreateTempSubdirectory("tovalen-levelgen-bench-");
        try
        {
            // Untimed: the first levels pay for the JIT and the pools; their files give the encodes their pictures.
            context.NewBatch().Run(Path.Combine(folder.FullName, "warm"), BENCH_LEVELS, workers);
            var pictures = levels.Select(level => LevelFiles.Read(Path.Combine(folder.FullName, "warm"), level)).ToArray();
            try
            {
                var generation = new List<double>();
                var encodes = new List<double>();
                for (var round = 0; round < rounds; round++)
                {
                    var result = context.NewBatch().Run(Path.Combine(folder.FullName, Invariant($"round{round}")), BENCH_LEVELS, workers);
                    generation.Add(result.Generated / result.Elapsed.TotalSeconds);
                    var clock = Stopwatch.StartNew();
                    Parallel.ForEach(pictures, options, level =>
                    {
                        WebpCodec.Encode(level.PictureA);
                        WebpCodec.Encode(level.PictureB);
                    });
                    encodes.Add(pictures.Length / clock.Elapsed.TotalSeconds);
                }

                return new Figures(Median(generation), Median(encodes), Pinned: false);
            }
            finally
            {
                foreach (var picture in pictures)
                {
                    picture.Dispose();
                }
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (string[] Others, int Rounds) TakeRounds(string[] args)
    {
        var at = Array.IndexOf(args, ROUNDS_OPTION);
        if (at < 0)
        {
            return (args, DEFAULT_ROUNDS);
        }

        if (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var rounds) || rounds is < 1 or > 50)
        {
            throw new UsageException($"bench: {ROUNDS_OPTION} takes a number of rounds from 1 to 50");
        }

        return (args.Take(at).Concat(args.Skip(at + 2)).ToArray(), rounds);
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }

    // The 1-minute load average where the system shows it: the figures mean little on a busy machine.
    private static string LoadAverage()
    {
        const string LOADAVG = "/proc/loadavg";
        return File.Exists(LOADAVG) ? File.ReadAllText(LOADAVG).Split(' ')[0] : "unknown";
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>Medians of one core set: levels per second generated, and levels per second of encodes alone.</summary>
    internal sealed record Figures(double Generation, double Encodes, bool Pinned)
    {
        private const string PREFIX = "bench-figures ";

        public string ToLine() => Invariant($"{PREFIX}{Generation:R} {Encodes:R}");

        public static Figures? Parse(string output)
        {
            var line = output.Split('\n').Select(l => l.Trim()).LastOrDefault(l => l.StartsWith(PREFIX, StringComparison.Ordinal));
            var parts = line?[PREFIX.Length..].Split(' ');
            return parts is { Length: 2 }
                && double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var generation)
                && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var encodes)
                && generation > 0 && encodes > 0
                ? new Figures(generation, encodes, Pinned: false)
                : null;
        }
    }
}
