using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Cli;

/// <summary><c>pack OUT RANGE</c>: make a remote pack's levels, its zip and the zip's digest.</summary>
public static class PackVerb
{
    /// <summary>Packs hold the levels after the ones packaged with the game.</summary>
    public const int FIRST_PACK_LEVEL = 301;

    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 2, 2, "pack");
        var range = LevelRange.Parse(args[1]);
        if (range.First < FIRST_PACK_LEVEL)
        {
            throw new UsageException($"pack: remote packs start at level {FIRST_PACK_LEVEL}, not {range.First}");
        }

        var folder = Path.Combine(args[0], PackArchive.FolderName(range));
        var result = context.NewBatch().Run(folder, [range]);
        context.Out.WriteLine(GenerateVerb.Summary(result));
        var zip = PackArchive.Write(args[0], range);
        context.Out.WriteLine($"wrote {zip} ({new FileInfo(zip).Length} bytes) and {zip}.sha256");
        return LevelGenCommand.EXIT_OK;
    }
}
