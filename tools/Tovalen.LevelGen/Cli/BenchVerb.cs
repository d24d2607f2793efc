using System.Globalization;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Cli;

/// <summary><c>bench [CONTENT_DIR]</c>: levels generated per second on all cores, and the size of a content folder.</summary>
public static class BenchVerb
{
    /// <summary>The measured levels: half with five differences, half with ten, across the difficulty curve.</summary>
    public static readonly IReadOnlyList<LevelRange> BENCH_LEVELS = Array.AsReadOnly([new LevelRange(1, 30), new LevelRange(1701, 1730)]);

    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 0, 1, "bench");
        var folder = Directory.CreateTempSubdirectory("tovalen-levelgen-bench-");
        try
        {
            var result = context.NewBatch().Run(folder.FullName, BENCH_LEVELS);
            var seconds = result.Elapsed.TotalSeconds;
            context.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"generated {result.Generated} levels in {seconds:0.00} s: {result.Generated / seconds:0.0} levels/s on {Environment.ProcessorCount} cores"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        if (args.Length == 1)
        {
            var files = new DirectoryInfo(args[0]).EnumerateFiles("*", SearchOption.AllDirectories).ToArray();
            context.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"content {args[0]}: {files.Sum(f => f.Length)} bytes in {files.Length} files"));
        }

        return LevelGenCommand.EXIT_OK;
    }
}
