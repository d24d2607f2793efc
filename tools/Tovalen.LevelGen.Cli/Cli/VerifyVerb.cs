/*
 * Has ContentVerifier check a content root, then prints its faults and a summary and turns the
 * report into an exit code.
 */
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Cli;

/// <summary><c>verify DIR</c>: one line per fault, a summary, and a non-zero exit code on any fault.</summary>
public static class VerifyVerb
{
    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 1, 1, "verify");
        var report = ContentVerifier.Verify(args[0]);
        foreach (var fault in report.Faults)
        {
            // Faults are this verb's result, so they go to the normal output, not the error
            // writer.
            context.Out.WriteLine(fault);
        }

        var levels = Counted(report.LevelsChecked, "level", "levels");
        context.Out.WriteLine(report.IsClean
            ? $"verified {levels}: no faults"
            : $"verified {levels}: {Counted(report.Faults.Count, "fault", "faults")}");
        return report.IsClean ? LevelGenCommand.EXIT_OK : LevelGenCommand.EXIT_FAULT;
    }

    /// <summary>
    /// Only 1 takes the singular, so an empty folder reads "0 levels".
    /// </summary>
    private static string Counted(int count, string one, string many) => $"{count} {(count == 1 ? one : many)}";
}
