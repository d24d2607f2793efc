using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Makes one level from its number alone: compose the level's theme from a seed, place the differences
/// by generate-and-verify, and if the scene cannot give enough of them, recompose with the next sub-seed.
/// A level whose theme gives no scene with enough differences is made by the next of its candidates (the
/// place's other layouts, then other places), so a long run of packs never stops at one awkward level.
/// Thread-safe: each call works on its own pictures, so levels can be made in parallel.
/// </summary>
public sealed class LevelGenerator
{
    /// <summary>How many scenes a theme may compose for a level before the level goes to its next candidate.</summary>
    public const int MAX_COMPOSITIONS = 4;

    /// <summary>Attempts at a candidate change per wanted difference within one scene.</summary>
    public const int ATTEMPTS_PER_DIFFERENCE = 40;

    private readonly Func<int, IReadOnlyList<ITheme>> candidatesForLevel;

    /// <param name="themeForLevel">The theme of an asset level; must be stable for a level.</param>
    public LevelGenerator(Func<int, ITheme> themeForLevel)
        : this(level => [themeForLevel(level)])
    {
    }

    /// <param name="candidatesForLevel">The themes that may make an asset level, the one it shows first; stable for a level.</param>
    public LevelGenerator(Func<int, IReadOnlyList<ITheme>> candidatesForLevel)
    {
        this.candidatesForLevel = candidatesForLevel;
    }

    /// <summary>The level's pictures and differences; the same level always gives the same result. Throws <see cref="LevelGenerationException"/> when no scene works out.</summary>
    public GeneratedLevel Generate(int level)
    {
        var surfaces = SearchSurfaces.Rent();
        try
        {
            return Generate(level, surfaces);
        }
        finally
        {
            SearchSurfaces.Return(surfaces);
        }
    }

    private GeneratedLevel Generate(int level, SearchSurfaces surfaces)
    {
        var count = LevelRules.DifferenceCount(level);
        var profile = DifficultyProfile.ForLevel(level);
        var candidates = candidatesForLevel(level);
        var lastProblem = "no scene gave enough differences";
        for (var c = 0; c < candidates.Count; c++)
        {
            var theme = candidates[c];
            for (var attempt = 0; attempt < MAX_COMPOSITIONS; attempt++)
            {
                // The first candidate keeps the seeds a level has always had; a stand-in gets seeds of its own.
                var slot = (c * MAX_COMPOSITIONS) + attempt;
                var request = new ComposeRequest(
                    new Random(LevelSeed.For(level, slot, "compose")), ScenePainter.WIDTH, ScenePainter.HEIGHT, profile.Difficulty);
                var scene = theme.Compose(request);
                using var search = new DifferenceSearch(scene, profile, new Random(LevelSeed.For(level, slot, "differences")), surfaces, ownsSurfaces: false);
                if (!search.TryPlace(count, count * ATTEMPTS_PER_DIFFERENCE))
                {
                    lastProblem = $"the {theme.Name} scenes gave at most {search.Placed.Count} of {count} differences";
                    continue;
                }

                var (a, b) = search.TakePictures();
                var differences = search.Placed.OrderByDescending(d => d.VisiblePixels).ToArray();
                var generated = new GeneratedLevel(level, theme.Name, a, b, differences);
                var faults = LevelVerifier.CheckPictures(level, a, b, generated.Positions);
                if (faults.Count == 0)
                {
                    return generated;
                }

                // The search keeps the rules by construction; checking the finished pair the way `verify`
                // does means a fault in the search drops the scene instead of shipping it.
                lastProblem = faults[0];
                generated.Dispose();
            }
        }

        throw new LevelGenerationException(level, lastProblem);
    }
}
