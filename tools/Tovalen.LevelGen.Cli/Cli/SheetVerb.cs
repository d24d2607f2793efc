using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Cli;

/// <summary><c>sheet DIR RANGE[,RANGE...] OUT.png</c>: a contact sheet of the levels for checking them by eye.</summary>
public static class SheetVerb
{
    /// <summary>A sheet of more levels than this is too tall to look at; ask for several sheets instead.</summary>
    public const int MAX_LEVELS = 100;

    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 3, 3, "sheet");
        var levels = LevelRange.Expand(LevelRange.ParseList(args[1]));
        if (levels.Count > MAX_LEVELS)
        {
            throw new UsageException($"sheet: {levels.Count} levels is more than one sheet shows ({MAX_LEVELS})");
        }

        ContactSheet.WritePng(args[0], levels, args[2]);
        context.Out.WriteLine($"wrote {args[2]} ({levels.Count} levels)");
        return LevelGenCommand.EXIT_OK;
    }
}
