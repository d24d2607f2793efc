using System.Globalization;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Cli;

/// <summary>
/// <c>generate OUT RANGE[,RANGE...] [--tty-progress]</c>: make the missing or outdated levels of the ranges.
/// Progress goes to the error stream (the output keeps the one summary line), or with <c>--tty-progress</c> to the terminal itself, for a build that hides its
/// tools' output (dotnet run's quiet build) but should not sit silent for a minute.
/// </summary>
public static class GenerateVerb
{
    public const string TTY_PROGRESS = "--tty-progress";

    public static int Run(string[] args, CommandContext context)
    {
        var toTerminal = args.Contains(TTY_PROGRESS);
        args = args.Where(a => a != TTY_PROGRESS).ToArray();
        LevelGenCommand.Expect(args, 2, 2, "generate");
        var ranges = LevelRange.ParseList(args[1]);
        using var terminal = toTerminal ? OpenTerminal() : null;
        var progressOut = toTerminal ? terminal : context.Error;
        var result = context.NewBatch().Run(args[0], ranges, progress: progressOut == null ? null : Progress(progressOut));
        context.Out.WriteLine(Summary(result));
        return LevelGenCommand.EXIT_OK;
    }

    // No terminal (a CI log, a service): no progress, and no failure either.
    private static StreamWriter? OpenTerminal()
    {
        try
        {
            return new StreamWriter(File.Open(OperatingSystem.IsWindows() ? "CONOUT$" : "/dev/tty", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Levels take a while: a line when making starts and at every tenth of the way.</summary>
    public static Action<int, int> Progress(TextWriter output)
    {
        var gate = new object();
        var lastTenth = -1;
        return (made, total) =>
        {
            var tenth = total == 0 ? 10 : made * 10 / total;
            lock (gate)
            {
                if (tenth <= lastTenth)
                {
                    return;
                }

                lastTenth = tenth;
                output.WriteLine(made == 0
                    ? string.Create(CultureInfo.InvariantCulture, $"making {total} levels (a minute or so on first build)...")
                    : string.Create(CultureInfo.InvariantCulture, $"levels made: {made} of {total}"));
                output.Flush();
            }
        };
    }

    public static string Summary(BatchResult result) =>
        string.Create(CultureInfo.InvariantCulture, $"generated {result.Generated}, kept {result.Kept} levels in {result.Elapsed.TotalSeconds:0.00} s");
}
