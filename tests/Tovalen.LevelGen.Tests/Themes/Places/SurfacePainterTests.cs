using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Fairground;
using Tovalen.LevelGen.Themes.Oasis;

namespace Tovalen.LevelGen.Tests.Themes.Places;

/// <summary>
/// Things stand on the resting line a surface painter reports; several of these painters draw at a share of
/// their sketch's size, so a line left unscaled would leave cones and prizes floating above the counter.
/// </summary>
public sealed class SurfacePainterTests
{
    private const int CANVAS = 400;

    public static TheoryData<string> Surfaces() => new()
    {
        "towel", "kioskcounter", "rock", "lifeguardtower", "rug", "stallcounter", "flossstall", "ducktub", "carousel",
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void The_resting_line_lies_on_the_painted_surface_across_its_width(string kind)
    {
        var painter = Painters()[kind];
        var top = painter.TopSurface;
        using var bitmap = Paint(painter, out var origin);

        foreach (var t in new[] { 0.1f, 0.5f, 0.9f })
        {
            var x = origin.X + top.Left + (top.Right - top.Left) * t;
            var y = origin.Y + top.Top;

            // Just under the line is the object itself; well below its bottom nothing is painted.
            Assert.True(bitmap.GetPixel((int)x, (int)(y + 2)).Alpha > 200, $"{kind}: nothing painted under its resting line at {t:0.0}");
        }

        Assert.InRange(top.Top, painter.LocalBounds.Top, painter.LocalBounds.Bottom);
        Assert.True(top.Left >= painter.LocalBounds.Left && top.Right <= painter.LocalBounds.Right, $"{kind}: resting line wider than the object");
    }

    private static Dictionary<string, ISurfacePainter> Painters() =>
        new ISurfacePainter[]
        {
            new TowelPainter(), new KioskCounterPainter(), new RockPainter(), new LifeguardTowerPainter(), new RugPainter(),
            new StallCounterPainter(), new StallPainter("flossstall", false), new DuckTubPainter(), new CarouselPainter(),
        }.ToDictionary(p => p.Kind);

    private static SKBitmap Paint(IItemPainter painter, out SKPoint origin)
    {
        var b = painter.LocalBounds;
        origin = new SKPoint(CANVAS / 2f - b.MidX, CANVAS / 2f - b.MidY);
        var bitmap = new SKBitmap(new SKImageInfo(CANVAS, CANVAS, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var item = new SceneItem(painter.Kind, origin, 1f, 0f, false, new SKColor(200, 80, 80), new SKColor(80, 120, 200), 3, -1, 1);
        ScenePainter.PaintItem(canvas, painter, item);
        canvas.Flush();
        return bitmap;
    }
}
