/*
 * Draws the ride in sketch units under a canvas scaled by SIZE, while the bounds and the riders'
 * surface are given already multiplied by it, so moving a sketch coordinate may call for the same
 * move there. Painting runs from the platform up: poles and horses first, then the drum and canopy
 * that cover the pole tops, then the optional bulbs and flag. Horse adds one mount at a time to
 * the same scaled canvas.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// A merry-go-round: a striped canopy on a centre pole over a round platform of horses on poles; riders
/// stand on its platform. Details: bulbs round the canopy rim, a flag on top, a painted panel round the drum.
/// </summary>
internal sealed class CarouselPainter : PainterBase, ISurfacePainter
{
    /// <summary>The carousel is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.5f;

    public CarouselPainter()
        : base("carousel", new SKRect(-184 * SIZE, -340 * SIZE, 184 * SIZE, 6 * SIZE), 3, false)
    {
    }

    /// <summary>
    /// A line without height, since top and bottom are equal: y is -26 * 0.5 = -13 and x runs from
    /// -60 to 60. It lies 4 sketch units below the platform's upper edge at -30, so riders stand on
    /// the platform and not on its very edge.
    /// </summary>
    public SKRect TopSurface => new(-120 * SIZE, -26 * SIZE, 120 * SIZE, -26 * SIZE);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        using (var platform = Shapes.Round(-176, -30, 176, 0, 14))
        {
            Toon.Body(canvas, platform, item.Secondary);
        }

        Toon.Stick(canvas, 0, -30, 0, -210, Hue.GOLD, 14f);
        var horses = new[] { new SKColor(250, 250, 240), new SKColor(240, 200, 160), new SKColor(200, 220, 250), new SKColor(250, 200, 220) };
        // Odd horses ride 26 higher and face left: the four stand at x -126, -42, 42 and 126 with
        // y -70, -96, -70 and -96.
        for (var i = 0; i < 4; i++)
        {
            var x = -126 + i * 84f;
            var y = -70 - (i % 2) * 26;
            Toon.Stick(canvas, x, -30, x, -200, Hue.GOLD, 4f);
            Horse(canvas, x, y, horses[i], i % 2 == 0);
        }

        using (var drum = Shapes.Rect(-150, -226, 150, -200))
        {
            Toon.Body(canvas, drum, Has(item, 2) ? Hue.GOLD : ColorMath.Darken(item.Primary, 0.2f));
        }

        if (Has(item, 2))
        {
            using var dots = new SKPath();
            for (var x = -130; x <= 130; x += 26)
            {
                dots.AddCircle(x, -213, 6);
            }

            Toon.Flat(canvas, dots, item.Primary);
        }

        for (var i = 0; i < 8; i++)
        {
            var x0 = -170 + i * 42.5f;
            using var panel = Shapes.Polygon(new SKPoint(0, -280), new SKPoint(x0 + 42.5f, -226), new SKPoint(x0, -226));
            Toon.Flat(canvas, panel, i % 2 == 0 ? item.Primary : Hue.SNOW);
        }

        using (var canopy = Shapes.Polygon(new SKPoint(0, -282), new SKPoint(172, -226), new SKPoint(-172, -226)))
        {
            Toon.Outline(canvas, canopy, item.Primary);
        }

        using (var scallops = new SKPath())
        {
            for (var i = 0; i < 9; i++)
            {
                scallops.AddCircle(-160 + i * 40f, -224, 14);
            }

            // The clip cuts off the circles above y -226, which would otherwise cover the foot of
            // the stripes, and leaves their lower edges at -210 whole. It needs its own Save and
            // Restore, or the bulbs and flag would be clipped too.
            canvas.Save();
            canvas.ClipRect(new SKRect(-180, -226, 180, -206));
            Toon.FlatBody(canvas, scallops, item.Primary);
            canvas.Restore();
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 9; i++)
            {
                Toon.Disc(canvas, -160 + i * 40f, -212, 6.5f, Hue.LAMP);
            }
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 0, -280, 0, -334, Hue.METAL, 5f);
            using var flag = Shapes.Polygon(new SKPoint(3, -334), new SKPoint(84, -314), new SKPoint(3, -294));
            Toon.FlatBody(canvas, flag, item.Secondary);
        }

        canvas.Restore();
    }

    private static void Horse(SKCanvas canvas, float x, float y, SKColor coat, bool facesRight)
    {
        // Neck, head and eye offsets are multiplied by this sign, so one set of numbers serves
        // both directions.
        var d = facesRight ? 1f : -1f;
        using var body = Shapes.Ellipse(x, y, 30, 14);
        using var neck = Shapes.Polygon(new SKPoint(x + d * 16, y - 6), new SKPoint(x + d * 30, y - 34), new SKPoint(x + d * 40, y - 28), new SKPoint(x + d * 28, y + 2));
        using var head = Shapes.Ellipse(x + d * 40, y - 30, 12, 7);
        Toon.Stick(canvas, x - 20, y + 6, x - 26 * d * d - 6 * d, y + 26, coat, 5f);
        Toon.Stick(canvas, x + 20 * d, y + 6, x + 34 * d, y + 22, coat, 5f);
        Toon.Body(canvas, body, coat);
        Toon.Body(canvas, neck, coat);
        Toon.Body(canvas, head, coat);
        using var saddle = Shapes.Round(x - 10, y - 16, x + 10, y - 6, 3);
        Toon.Flat(canvas, saddle, new SKColor(200, 60, 70));
        Toon.Dot(canvas, x + d * 42, y - 33, 2f, Hue.INK);
    }
}
