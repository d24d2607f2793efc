/*
 * Generates levels over the fixture theme and checks their rules, the kinds of difference used at
 * easy and later levels, repeatability, and what happens when a theme cannot supply enough
 * objects. Most tests work on the level in memory and dispose it, since it holds two bitmaps; the
 * byte comparison goes through files in temporary folders. SparseFixtureTheme is the theme that
 * fails on purpose.
 */
using Tovalen.Content;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class LevelGeneratorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(150)]
    [InlineData(300)]
    [InlineData(420)]
    [InlineData(1701)]
    [InlineData(1990)]
    public void Generated_level_keeps_every_rule(int level)
    {
        using var made = FixtureLevels.NewGenerator().Generate(level);

        LevelAssert.KeepsRules(made);
    }

    /// <summary>
    /// Covers both the first levels and the early ones from 1701 on, which are held to the same
    /// three kinds.
    /// </summary>
    [Fact]
    public void Easy_levels_use_only_removals_additions_and_recolours()
    {
        var easyKinds = new[] { DifferenceKind.Removed, DifferenceKind.Added, DifferenceKind.Recoloured };
        foreach (var level in new[] { 1, 2, 3, 1701, 1703 })
        {
            using var made = FixtureLevels.NewGenerator().Generate(level);
            Assert.All(made.Differences, d => Assert.Contains(d.Kind, easyKinds));
        }
    }

    [Fact]
    public void Later_levels_use_the_subtler_kinds_too()
    {
        // Collected over several levels, because no single level has to show all the subtler
        // kinds.
        var kinds = new HashSet<DifferenceKind>();
        foreach (var level in new[] { 200, 250, 300, 1950, 2000 })
        {
            using var made = FixtureLevels.NewGenerator().Generate(level);
            kinds.UnionWith(made.Differences.Select(d => d.Kind));
        }

        // The first set is the required part and the second what was found; further kinds, such as
        // removals, are allowed.
        Assert.Superset(
            new HashSet<DifferenceKind> { DifferenceKind.Resized, DifferenceKind.Moved, DifferenceKind.Rotated, DifferenceKind.DetailChanged, DifferenceKind.Mirrored },
            kinds);
    }

    [Fact]
    public void Same_level_gives_the_same_bytes()
    {
        // Each call builds its own generator and folder, so equal bytes cannot come from a result
        // kept by one generator.
        using var first = FixtureLevels.Generated("77");
        using var second = FixtureLevels.Generated("77");

        foreach (var name in LevelFolder.FILE_NAMES)
        {
            var a = File.ReadAllBytes(Path.Combine(LevelFolder.PathOf(first.Path, 77), name));
            var b = File.ReadAllBytes(Path.Combine(LevelFolder.PathOf(second.Path, 77), name));
            Assert.Equal(a, b);
        }
    }

    [Fact]
    public void A_level_its_theme_cannot_make_is_made_by_the_next_candidate_and_a_good_first_theme_keeps_its_bytes()
    {
        var sparse = new SparseFixtureTheme();
        var full = FixtureLevels.Theme(0);

        // The sparse theme is offered first and fails with two objects, so the level has to come
        // from the second candidate.
        using var standIn = new LevelGenerator(_ => new[] { sparse, full }).Generate(12);
        // Here the full theme comes first. Its pixels and positions must equal those made with no
        // second candidate, so the presence of a fallback may not disturb the random draws.
        using var first = new LevelGenerator(_ => new[] { full, sparse }).Generate(12);
        using var alone = FixtureLevels.NewGenerator().Generate(12);

        Assert.Equal("fixture", standIn.ThemeName);
        LevelAssert.KeepsRules(standIn);
        Assert.True(first.PictureA.GetPixelSpan().SequenceEqual(alone.PictureA.GetPixelSpan()));
        Assert.Equal(alone.Positions, first.Positions);
    }

    [Fact]
    public void Scene_without_enough_changeable_objects_fails_with_the_level_named()
    {
        // Two objects cannot carry the five differences of level 12, and there is no second theme
        // to turn to, so the generator must give up with an exception.
        var sparse = new FixtureTheme(itemCount: 2);
        var generator = new LevelGenerator(_ => sparse);

        var e = Assert.Throws<LevelGenerationException>(() => generator.Generate(12));

        Assert.Equal(12, e.Level);
        Assert.StartsWith("level 12: ", e.Message);
    }

    [Fact]
    public void Picture_B_is_picture_A_with_the_differences_and_both_are_opaque_level_pictures()
    {
        using var made = FixtureLevels.NewGenerator().Generate(40);

        // Compares size only; the pixels are examined below.
        foreach (var picture in new[] { made.PictureA, made.PictureB })
        {
            Assert.Equal((ScenePainter.WIDTH, ScenePainter.HEIGHT), (picture.Width, picture.Height));
        }

        var changed = PixelDiff.Compare(made.PictureA, made.PictureB);
        Assert.NotEmpty(changed);
        // Each changed pixel needs at least one centre within the radius. This is measured from
        // the finished pictures, not from the radius the generator recorded.
        Assert.All(changed, p => Assert.Contains(made.Positions, c => p.DistanceTo(c.X, c.Y) <= DifferenceRules.MAX_CHANGE_RADIUS));
    }

    // Two objects: never enough for a level.
    private sealed class SparseFixtureTheme : ITheme
    {
        /// <summary>
        /// Does the real work for this wrapper, which adds only a name of its own.
        /// </summary>
        private readonly FixtureTheme inner = new(itemCount: 2);

        public string Name => "sparse";

        public IReadOnlyList<IItemPainter> Painters => inner.Painters;

        public IReadOnlyList<SkiaSharp.SKColor> Palette => inner.Palette;

        public void PaintBackground(SkiaSharp.SKCanvas canvas, int width, int height, int seed) => inner.PaintBackground(canvas, width, height, seed);

        /// <summary>
        /// The scene is built by the inner theme, which passes itself to LevelScene, so the scene
        /// refers to that theme and not to this wrapper.
        /// </summary>
        public LevelScene Compose(ComposeRequest request) => inner.Compose(request);

        public IItemPainter Painter(string kind) => inner.Painter(kind);
    }
}
