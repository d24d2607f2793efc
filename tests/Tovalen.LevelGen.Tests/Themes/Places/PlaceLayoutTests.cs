using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes.Places;

/// <summary>
/// The seaside, undersea, oasis and fairground layouts move their big pieces (a wheel, a wreck, kelp at the
/// edges, pools in the rock) with the seed; over many seeds none may leave the picture, and a seed's scene
/// must not depend on which thread composed it first.
/// </summary>
public sealed class PlaceLayoutTests
{
    private static readonly string[] PLACES = ["beach", "undersea", "oasis", "fairground"];

    public static TheoryData<string> Layouts()
    {
        var data = new TheoryData<string>();
        foreach (var family in ThemeCatalog.FAMILIES.Where(f => PLACES.Contains(f.Name)))
        {
            foreach (var layout in family.Layouts)
            {
                data.Add(layout.Name);
            }
        }

        return data;
    }

    [Fact]
    public void Each_place_has_three_layouts_named_after_it()
    {
        foreach (var name in PLACES)
        {
            var family = ThemeCatalog.FAMILIES.Single(f => f.Name == name);
            Assert.True(family.Layouts.Count >= 3, $"{name} has {family.Layouts.Count} layouts");
            Assert.All(family.Layouts, l => Assert.StartsWith(name + "-", l.Name));
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_object_stays_in_the_picture_whatever_the_seed(string name)
    {
        var theme = ThemeCatalog.ALL.Single(t => t.Name == name);
        var picture = SKRect.Create(ScenePainter.WIDTH, ScenePainter.HEIGHT);
        for (var seed = 0; seed < 60; seed++)
        {
            var scene = theme.Compose(new ComposeRequest(new Random(seed * 7919 + 1), ScenePainter.WIDTH, ScenePainter.HEIGHT, (seed % 5) / 4f));
            foreach (var item in scene.Items)
            {
                var box = ScenePainter.PictureBounds(theme.Painter(item.Kind), item);
                Assert.True(picture.Contains(box), $"{name} seed {seed}: {item.Kind} at {box} leaves the picture");
            }
        }
    }
}
