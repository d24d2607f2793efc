using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Cli;

/// <summary>
/// <c>sample OUT NAME</c>: a few levels of one place or one of its layouts across the difficulty curve,
/// written to OUT/levels, checked as <c>verify</c> checks them, with a contact sheet OUT/NAME.png and a
/// sheet of every kind, for looking at a place while it is being made.
/// </summary>
public static class SampleVerb
{
    /// <summary>Easy, middling, hard, the hardest, and two ten-difference levels.</summary>
    public static readonly int[] LEVELS = [2, 9, 40, 120, 260, 420, 1705, 1960];

    public static int Run(string[] args, CommandContext context)
    {
        LevelGenCommand.Expect(args, 2, 2, "sample");
        var themes = ThemeCatalog.ALL.Where(t => t.Name == args[1]).ToList();
        if (themes.Count == 0)
        {
            themes = ThemeCatalog.FAMILIES.Where(f => f.Name == args[1]).SelectMany(f => f.Layouts).ToList();
        }

        if (themes.Count == 0)
        {
            throw new UsageException($"sample: no place or layout is called '{args[1]}'; there are {string.Join(", ", ThemeCatalog.ALL.Select(t => t.Name))}");
        }

        var output = Path.Combine(args[0], "levels");
        Directory.CreateDirectory(output);
        var levels = new List<int>();
        for (var t = 0; t < themes.Count; t++)
        {
            var theme = themes[t];
            var generator = new LevelGenerator(_ => theme);

            // Each layout gets its own level numbers near the same points of the curve, so their scenes differ.
            var numbers = LEVELS.Select(n => n >= LevelRules.MIN_TD_LEVEL ? n + t : n + (t * 3)).ToArray();
            var failed = new System.Collections.Concurrent.ConcurrentBag<string>();
            Parallel.ForEach(numbers, level =>
            {
                try
                {
                    using var made = generator.Generate(level);
                    LevelFiles.Write(output, made);
                }
                catch (LevelGenerationException e)
                {
                    failed.Add(e.Message);
                }
            });
            foreach (var message in failed.Order())
            {
                context.Out.WriteLine($"error: {message}");
            }

            levels.AddRange(numbers.Where(LevelFiles.LevelsIn(output).Contains));

            // Two pictures at full size, to look at the painting itself.
            foreach (var level in numbers.Take(2).Where(LevelFiles.LevelsIn(output).Contains))
            {
                using var loaded = LevelFiles.Read(output, level);
                ThemePreview.SavePng(loaded.PictureA, Path.Combine(args[0], $"{theme.Name}-{level}.png"));
            }

            using var kinds = ThemePreview.KindSheet(theme);
            ThemePreview.SavePng(kinds, Path.Combine(args[0], $"{theme.Name}-kinds.png"));
        }

        var report = ContentVerifier.Verify(output);
        foreach (var fault in report.Faults)
        {
            context.Out.WriteLine(fault);
        }

        var sheet = Path.Combine(args[0], $"{args[1]}.png");
        ContactSheet.WritePng(output, levels.Order().ToArray(), sheet);
        var wanted = themes.Count * LEVELS.Length;
        var missing = wanted - levels.Count;
        context.Out.WriteLine($"{levels.Count} of {wanted} levels of {string.Join(", ", themes.Select(t => t.Name))} made"
            + $"{(missing > 0 ? $", {missing} could not be made" : string.Empty)}: {(report.IsClean ? "no faults" : $"{report.Faults.Count} faults")} in those made; sheet {sheet}");
        return report.IsClean && missing == 0 ? LevelGenCommand.EXIT_OK : LevelGenCommand.EXIT_FAULT;
    }
}
