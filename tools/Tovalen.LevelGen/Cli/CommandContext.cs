using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Cli;

/// <summary>What the verbs run against: where they print, which themes draw the levels, and the generator's version.</summary>
public sealed record CommandContext(TextWriter Out, TextWriter Error, Func<int, ITheme> ThemeForLevel, Func<string> Version)
{
    public LevelGenerator NewGenerator() => new(ThemeForLevel);

    public BatchGenerator NewBatch() => new(NewGenerator(), Version());
}
