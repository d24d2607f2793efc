using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Cli;

/// <summary>What the verbs run against: where they print, which themes draw the levels, and the generator's version.</summary>
public sealed record CommandContext(TextWriter Out, TextWriter Error, Func<int, ITheme> ThemeForLevel, Func<string> Version)
{
    /// <summary>The themes that may make a level, its own first; just its own theme when null.</summary>
    public Func<int, IReadOnlyList<ITheme>>? CandidatesForLevel { get; init; }

    public LevelGenerator NewGenerator() => CandidatesForLevel is { } candidates ? new(candidates) : new(ThemeForLevel);

    public BatchGenerator NewBatch() => new(NewGenerator(), Version());
}
