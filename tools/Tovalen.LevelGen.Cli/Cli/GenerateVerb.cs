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

    // The terminal; with none (output piped, a CI log) the error stream of the build that started us, which
    // dotnet run passes on to wherever its own output goes while it keeps the build's messages quiet. Neither
    // there: no progress, and no failure either.
    private static StreamWriter? OpenTerminal()
        => Open(OperatingSystem.IsWindows() ? "CONOUT$" : "/dev/tty") ?? (OperatingSystem.IsLinux() ? OpenParentErrorStream() : null);

    private static StreamWriter? OpenParentErrorStream()
    {
        try
        {
            // The build reads our error stream itself (through the shell that started us), and a build's worker
            // node has its own: the first other process up the chain, the dotnet command the player typed, writes
            // where the player reads.
            var ours = new FileInfo("/proc/self/fd/2").LinkTarget;
            var pid = ParentOf("self");
            for (var depth = 0; depth < 6 && pid > 1; depth++, pid = ParentOf(pid.ToString(CultureInfo.InvariantCulture)))
            {
                var target = new FileInfo($"/proc/{pid}/fd/2").LinkTarget;
                if (target == null || target == ours || IsBuildNode(pid))
                {
                    continue;
                }

                // Only a pipe: a file opened again here would be written from its start, and /dev/null wants nothing.
                return target.StartsWith("pipe:", StringComparison.Ordinal) ? Open($"/proc/{pid}/fd/2") : null;
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or IndexOutOfRangeException or FormatException)
        {
            return null;
        }
    }

    private static bool IsBuildNode(int pid)
        => File.ReadAllText($"/proc/{pid}/cmdline").Contains("nodemode:", StringComparison.OrdinalIgnoreCase);

    // /proc/PID/stat: "pid (name) state ppid ..."; the name may hold spaces, so fields count from its ')'.
    private static int ParentOf(string pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture);
    }

    private static StreamWriter? Open(string path)
    {
        try
        {
            return new StreamWriter(File.Open(path, FileMode.Open, FileAccess.Write)) { AutoFlush = true };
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
