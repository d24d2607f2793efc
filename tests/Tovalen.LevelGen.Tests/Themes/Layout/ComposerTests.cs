/*
 * Drives Composer.Place with small hand-made rules and fixed random seeds on a 945 by 540 picture,
 * then checks the placed items. The tests cover count caps, drawing order, and a vignette whose
 * parts sit on a carrier item. Place returns the items and a matching list of places, so one index
 * reads both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Fixtures;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Tests.Themes.Layout;

public sealed class ComposerTests
{
    private static readonly SKColor[] PALETTE = { SKColors.Red, SKColors.Gold, SKColors.RoyalBlue, SKColors.White };

    [Fact]
    public void No_kind_goes_past_its_cap_even_when_the_scene_comes_out_short()
    {
        var ground = new Zone[] { new GroundZone(new SKRect(20, 120, 925, 530)) };
        var rules = new KindRule[]
        {
            new(new CratePainter(), 0.8f, 1f, ground) { MaxCount = 3 },
            new(new BallPainter(), 0.8f, 1f, ground) { MaxCount = 3 },
            new(new FlagPainter(), 0.6f, 0.8f, new Zone[] { new AreaZone(new SKRect(40, 40, 900, 200)) }) { MaxCount = 3, Layer = 2 },
        };

        var (items, _) = Composer.Place(rules, [], [], new ComposeRequest(new Random(4), 945, 540, 0f), PALETTE, -1f);

        // Three kinds capped at 3 give 9 in all, so each kind must reach its cap as well as keep
        // to it.
        Assert.Equal(9, items.Count);
        Assert.All(items.GroupBy(i => i.Kind), g => Assert.Equal(3, g.Count()));
        // Bounds come from the painter, so each item's rule is found again by its kind.
        Assert.All(items, i => Assert.True(SKRect.Create(945, 540).Contains(ScenePainter.PictureBounds(rules.First(r => r.Painter.Kind == i.Kind).Painter, i))));
    }

    [Fact]
    public void Items_come_back_to_front_by_layer_then_from_the_top_of_the_picture_down()
    {
        var ground = new Zone[] { new GroundZone(new SKRect(20, 200, 925, 530)) };
        var rules = new KindRule[]
        {
            new(new CratePainter(), 0.8f, 1f, ground) { MaxCount = 30 },
            new(new FlagPainter(), 0.6f, 0.8f, new Zone[] { new AreaZone(new SKRect(40, 200, 900, 500)) }) { MaxCount = 30, Layer = 2 },
        };

        var (items, _) = Composer.Place(rules, [], [], new ComposeRequest(new Random(9), 945, 540, 0.5f), PALETTE, -1f);

        // Neighbours in order mean the whole list is in order. Layer decides first, so a flag in
        // layer 2 may stand higher in the picture than the crate before it.
        for (var i = 1; i < items.Count; i++)
        {
            var (a, b) = (items[i - 1], items[i]);
            Assert.True(a.Layer < b.Layer || (a.Layer == b.Layer && a.Position.Y <= b.Position.Y), $"item {i} is out of order");
        }
    }

    [Fact]
    public void A_vignettes_parts_rest_on_their_carrier_in_front_of_it_and_count_towards_the_caps()
    {
        var bench = new BenchTopPainter();
        var box = new CratePainter("box");
        var floor = new GroundZone(new SKRect(120, 380, 820, 480));
        // RestsOn = 0 names the bench by its index among the parts. Three boxes are asked for
        // while the rule below caps the kind at 2, so one has to be left out.
        var vignette = new Vignette("bench", new Zone[] { floor }, new VignettePart[]
        {
            new(bench, 0f),
            new(box, -30f) { RestsOn = 0 },
            new(box, 0f) { RestsOn = 0 },
            new(box, 30f) { RestsOn = 0 },
        }) { MinCount = 1 };
        var rules = new KindRule[] { new(box, 0.8f, 1f, new Zone[] { floor }) { MaxCount = 2, MinCount = 0 } };

        var (items, places) = Composer.Place(rules, [vignette], [], new ComposeRequest(new Random(5), 945, 540, 0f), PALETTE, 1f);

        var carrier = items.ToList().FindIndex(i => i.Kind == "benchtop");
        Assert.True(carrier >= 0, "the bench was not placed");
        Assert.True(places[carrier].Carries);
        // Turns the bench's local top into picture pixels: with the bench at Y 430, scale 0.8 and
        // a local top of -50, the boxes must rest at 430 - 40 = 390.
        var top = items[carrier].Position.Y + (bench.TopSurface.Top * items[carrier].Scale);
        var boxes = Enumerable.Range(0, items.Count).Where(i => items[i].Kind == "box").ToArray();
        Assert.Equal(2, boxes.Length);
        Assert.All(boxes, i =>
        {
            Assert.True(i > carrier, "a part on the bench is drawn behind it");
            Assert.Equal(top, items[i].Position.Y, 3);
            Assert.Equal(top, places[i].Slide.Top, 3);
            Assert.Equal(places[carrier].Group, places[i].Group);
        });
        Assert.Equal(1f, items[carrier].Shadow);
    }
}
