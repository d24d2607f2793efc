/*
 * Calls Composer.Place with small hand-made rule sets and checks the returned items: how many
 * there are, that they stay inside the 945 x 540 picture, and their drawing order. The rules use
 * real garden painters, so the bounds come from ScenePainter just as they do for a full theme.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Tests.Themes.Layout;

public sealed class ComposerTests
{
    private static readonly SKColor[] PALETTE = { SKColors.Red, SKColors.Gold, SKColors.RoyalBlue, SKColors.White };

    [Fact]
    public void A_scene_reaches_forty_items_even_when_every_kind_is_capped_below_that()
    {
        var ground = new Zone[] { new GroundZone(new SKRect(20, 120, 925, 530)) };
        // The caps add up to 3 x 3 = 9 items, so reaching 40 means Place has to go past MaxCount
        // when a scene would otherwise be too thin.
        var rules = new KindRule[]
        {
            new(new TulipPainter(), 0.8f, 1f, ground) { MaxCount = 3 },
            new(new MushroomPainter(), 0.8f, 1f, ground) { MaxCount = 3 },
            new(new ButterflyPainter(), 0.6f, 0.8f, new Zone[] { new AreaZone(new SKRect(40, 40, 900, 200)) }) { MaxCount = 3, Layer = 2 },
        };

        var items = Composer.Place(rules, new ComposeRequest(new Random(4), 945, 540, 0f), PALETTE);

        Assert.True(items.Count >= 40, $"only {items.Count} items");
        Assert.All(items, i => Assert.True(SKRect.Create(945, 540).Contains(ScenePainter.PictureBounds(rules.First(r => r.Painter.Kind == i.Kind).Painter, i))));
    }

    [Fact]
    public void Items_come_back_to_front_by_layer_then_from_the_top_of_the_picture_down()
    {
        // Both zones cover nearly the same heights, so a butterfly may lie higher than a tulip and
        // still has to come later, because its layer is greater.
        var ground = new Zone[] { new GroundZone(new SKRect(20, 200, 925, 530)) };
        var rules = new KindRule[]
        {
            new(new TulipPainter(), 0.8f, 1f, ground) { MaxCount = 30 },
            new(new ButterflyPainter(), 0.6f, 0.8f, new Zone[] { new AreaZone(new SKRect(40, 200, 900, 500)) }) { MaxCount = 30, Layer = 2 },
        };

        var items = Composer.Place(rules, new ComposeRequest(new Random(9), 945, 540, 0.5f), PALETTE);

        for (var i = 1; i < items.Count; i++)
        {
            var (a, b) = (items[i - 1], items[i]);
            Assert.True(a.Layer < b.Layer || (a.Layer == b.Layer && a.Position.Y <= b.Position.Y), $"item {i} is out of order");
        }
    }
}
