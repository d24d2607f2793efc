/*
 * Composes layouts of four outdoor families over many seeds and checks what varies between scenes.
 * The theory tests that each item's box lies within the picture, for 60 scenes per layout; the
 * other test inspects the trains in railway-platform. Both go through Compose, which makes a new
 * Random from the seed, so the seed in a failure message gives the same random numbers again.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

/// <summary>The street, railway, harbour and park layouts, over many seeds rather than the one the contract checks.</summary>
public sealed class OutdoorPlacesTests
{
    public static TheoryData<string> Layouts()
    {
        var data = new TheoryData<string>();
        foreach (var family in ThemeCatalog.FAMILIES.Where(f => f.Name is "street" or "railway" or "harbour" or "city-park"))
        {
            foreach (var layout in family.Layouts)
            {
                data.Add(layout.Name);
            }
        }

        return data;
    }

    // Clouds, trains, bunting, the lighthouse and the traffic lights move with the seed; none may leave the picture.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Nothing_leaves_the_picture_whatever_the_seed(string name)
    {
        var theme = ThemeCatalog.ALL.Single(t => t.Name == name);
        var picture = SKRect.Create(ScenePainter.WIDTH, ScenePainter.HEIGHT);
        foreach (var difficulty in new[] { 0f, 1f })
        {
            for (var seed = 1; seed <= 30; seed++)
            {
                var scene = Compose(theme, seed, difficulty);
                foreach (var item in scene.Items)
                {
                    Assert.True(picture.Contains(ScenePainter.PictureBounds(theme.Painter(item.Kind), item)), $"{item.Kind} leaves the picture (seed {seed}, difficulty {difficulty})");
                }
            }
        }
    }

    [Fact]
    public void A_train_at_the_platform_is_whole_and_led_by_its_engine()
    {
        var theme = ThemeCatalog.ALL.Single(t => t.Name == "railway-platform");
        var trains = 0;
        for (var seed = 1; seed <= 40; seed++)
        {
            // Sorted from left to right, so index 0 is the left end of the train and index 2 the
            // right end.
            var train = Compose(theme, seed, 0.5f).Items.Where(i => i.Kind is "engine" or "carriage").OrderBy(i => i.Position.X).ToArray();
            // A scene without a train is allowed; the count at the end keeps the test from passing
            // on such scenes alone.
            if (train.Length == 0)
            {
                continue;
            }

            trains++;
            Assert.Equal(3, train.Length);
            Assert.Single(train, i => i.Kind == "engine");
            var engine = Array.FindIndex(train, i => i.Kind == "engine");

            // The engine's nose points away from its carriages.
            Assert.True((engine == 2 && !train[engine].Mirrored) || (engine == 0 && train[engine].Mirrored), $"seed {seed}: the engine is not at the head of the train");
            for (var i = 1; i < train.Length; i++)
            {
                // Neighbours must stand about one vehicle width apart: a width of 200 px allows a
                // gap of 192 to 204, which for equal widths is an overlap of up to 8 or a space of
                // up to 4.
                var gap = train[i].Position.X - train[i - 1].Position.X;
                var length = ScenePainter.PictureBounds(theme.Painter(train[i].Kind), train[i]).Width;
                Assert.InRange(gap, length - 8f, length + 4f);
            }
        }

        Assert.True(trains >= 10, $"only {trains} of 40 seeds had a train in");
    }

    private static LevelScene Compose(ITheme theme, int seed, float difficulty) =>
        theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));
}
