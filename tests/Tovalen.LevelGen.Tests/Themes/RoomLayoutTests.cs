using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

/// <summary>The rooms and the space scenes are built round one big piece each; these hold them to it.</summary>
public sealed class RoomLayoutTests
{
    private const int SEEDS = 30;

    public static TheoryData<string, string> Centrepieces() => new()
    {
        { "bedroom-kids", "bed" },
        { "bedroom-kids", "desk" },
        { "bedroom-master", "bed" },
        { "bedroom-master", "dresser" },
        { "bedroom-bunks", "bunkbed" },
        { "bathroom-bath", "bath" },
        { "bathroom-basin", "basin" },
        { "bathroom-laundry", "washer" },
        { "toys-shop", "counter" },
        { "toys-shop", "shopkeeper" },
        { "toys-attic", "trunk" },
        { "space-launchpad", "launchrocket" },
        { "space-station", "porthole" },
    };

    // A room without its bed or a shop without its counter is no longer the place it claims to be.
    [Theory]
    [MemberData(nameof(Centrepieces))]
    public void Every_scene_has_its_centrepiece_at_every_difficulty(string layout, string kind)
    {
        var theme = Theme(layout);
        for (var seed = 1; seed <= SEEDS; seed++)
        {
            foreach (var difficulty in new[] { 0f, 1f })
            {
                var scene = Compose(theme, seed, difficulty);
                Assert.True(scene.Items.Any(i => i.Kind == kind), $"{layout} seed {seed} at {difficulty} has no {kind}");
            }
        }
    }

    // Everything is drawn after the rocket and its tower, so anything standing further back would show through them.
    [Fact]
    public void Nothing_lies_behind_the_rocket_or_its_tower()
    {
        var theme = Theme("space-launchpad");
        for (var seed = 1; seed <= SEEDS; seed++)
        {
            var scene = Compose(theme, seed, 1f);
            var tower = scene.Items.Where(i => i.Kind is "gantry" or "launchrocket").ToArray();
            foreach (var item in scene.Items.Where(i => i.Kind is not ("gantry" or "launchrocket") && i.Position.Y < tower[0].Position.Y))
            {
                var box = ScenePainter.PictureBounds(theme.Painter(item.Kind), item);
                foreach (var big in tower)
                {
                    var back = ScenePainter.PictureBounds(theme.Painter(big.Kind), big);
                    Assert.False(box.IntersectsWith(back) && box.Bottom > back.Top + 40, $"seed {seed}: {item.Kind} lies behind the {big.Kind}");
                }
            }
        }
    }

    public static TheoryData<string> Layouts() => new()
    {
        "bedroom-kids", "bedroom-master", "bedroom-bunks", "bathroom-bath", "bathroom-basin", "bathroom-laundry",
        "toys-shop", "toys-playroom", "toys-attic", "space-moonbase", "space-station", "space-launchpad",
    };

    // What rests on a bed, a counter or a trunk must find its resting line inside the piece it rests on.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_resting_line_lies_within_its_painter(string layout)
    {
        foreach (var surface in Theme(layout).Painters.OfType<ISurfacePainter>())
        {
            var b = surface.LocalBounds;
            var top = surface.TopSurface;
            Assert.True(top.Left >= b.Left && top.Right <= b.Right && top.Top >= b.Top && top.Top <= b.Bottom, $"{layout}: {surface.Kind}'s top {top} lies outside {b}");
        }
    }

    private static ITheme Theme(string name) => ThemeCatalog.ALL.Single(t => t.Name == name);

    private static LevelScene Compose(ITheme theme, int seed, float difficulty) =>
        theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));
}
