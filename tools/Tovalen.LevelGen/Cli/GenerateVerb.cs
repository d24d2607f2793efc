/*
 * Makes the levels of the given ranges through a batch generator, which counts those made and
 * those kept.
 */
using System.Globalization;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Cli;

/// <summary><c>generate OUT RANGE[,RANGE...]</c>: make the missing or outdated levels of the ranges.</summary>
public static class GenerateVerb
{
    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 2, 2, "generate");
        var ranges = LevelRange.ParseList(args[1]);
        var result = context.NewBatch().Run(args[0], ranges);
        context.Out.WriteLine(Summary(result));
        return LevelGenCommand.EXIT_OK;
    }

    /// <summary>
    /// Shared with the pack verb, so a change here alters both outputs. The invariant culture keeps
    /// the decimal point: "1.50 s" on any system.
    /// </summary>
    public static string Summary(BatchResult result) =>
        string.Create(CultureInfo.InvariantCulture, $"generated {result.Generated}, kept {result.Kept} levels in {result.Elapsed.TotalSeconds:0.00} s");
}
