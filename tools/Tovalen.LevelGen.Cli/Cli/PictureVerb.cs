/*
 * Reads one level from a content folder and saves one of its two pictures as a PNG, after checking
 * the level number and the optional "b".
 */
using System.Globalization;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Cli;

/// <summary><c>picture DIR LEVEL OUT.png [b]</c>: one level's picture A (or B) at full size, for a close look.</summary>
public static class PictureVerb
{
    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 3, 4, "picture");
        // NumberStyles.None takes digits only, so "+5" and "-5" fail to parse; "0" parses and is
        // caught by the level < 1 test.
        if (!int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level < 1)
        {
            throw new UsageException($"picture: '{args[1]}' is not a level number");
        }

        var showB = args.Length == 4 && args[3] == "b";
        if (args.Length == 4 && !showB)
        {
            throw new UsageException("picture: the fourth argument may only be 'b', for picture B");
        }

        // Read decodes both pictures and the positions, so a bad data.json stops this verb too.
        using var loaded = LevelFiles.Read(args[0], level);
        ThemePreview.SavePng(showB ? loaded.PictureB : loaded.PictureA, args[2]);
        context.Out.WriteLine($"wrote {args[2]} (level {level}, picture {(showB ? "B" : "A")})");
        return LevelGenCommand.EXIT_OK;
    }
}
