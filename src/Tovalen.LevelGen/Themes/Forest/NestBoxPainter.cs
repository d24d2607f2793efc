using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>
/// A wooden nest box nailed to a trunk, anchored at the nail on top. Primary is the box. Details: a bird looking
/// out of the hole, a bird sitting on the roof, moss on the roof.
/// </summary>
internal sealed class NestBoxPainter : PainterBase
{
    private static readonly SKColor[] BIRDS = { new(90, 110, 160), new(200, 150, 70), new(170, 110, 70) };

    public NestBoxPainter()
        : base("nestbox", new SKRect(-33, -27, 37, 82), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var bird = BIRDS[Pick(item, 0, BIRDS.Length)];
        using (var box = Shapes.Round(-22, 14, 22, 78, 3))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        Toon.Line(canvas, -22, 60, 22, 60, ColorMath.Darken(item.Primary, 0.25f), 1.6f);
        Toon.Disc(canvas, 0, 38, 9, new SKColor(46, 34, 28));
        if (Has(item, 0))
        {
            // Its head fills the hole.
            using (var chest = Shapes.Round(-10, 40, 10, 56, 8))
            {
                Toon.Body(canvas, chest, ColorMath.Lighten(bird, 0.45f));
            }

            Toon.Disc(canvas, 0, 35, 13, bird);
            Toon.Disc(canvas, -3, 34, 2.2f, new SKColor(30, 30, 36));
            Toon.Disc(canvas, 3, 34, 2.2f, new SKColor(30, 30, 36));
            using var beak = Shapes.Polygon(new SKPoint(-4, 40), new SKPoint(4, 40), new SKPoint(0, 47));
            Toon.Body(canvas, beak, new SKColor(250, 190, 60));
        }

        using (var roof = Shapes.Polygon(new SKPoint(-30, 18), new SKPoint(0, 0), new SKPoint(30, 18)))
        {
            Toon.Body(canvas, roof, ColorMath.Darken(item.Primary, 0.3f));
        }

        if (Has(item, 2))
        {
            using var moss = Shapes.Polygon(new SKPoint(-30, 18), new SKPoint(0, 0), new SKPoint(30, 18), new SKPoint(24, 19), new SKPoint(0, 7), new SKPoint(-24, 19));
            Toon.Body(canvas, moss, Hue.LEAF);
            Toon.Disc(canvas, -14, 10, 5, Hue.LEAF);
            Toon.Disc(canvas, 12, 9, 5, Hue.LEAF);
        }

        Toon.Disc(canvas, 0, 0, 2.5f, new SKColor(80, 80, 90));
        if (Has(item, 1))
        {
            // A second bird perched on the ridge, tail over the back.
            using var body = Shapes.Round(6, -20, 28, -4, 8);
            Toon.Body(canvas, body, bird);
            Toon.Disc(canvas, 24, -18, 6, bird);
            using var beak = Shapes.Polygon(new SKPoint(29, -20), new SKPoint(29, -15), new SKPoint(34, -17));
            Toon.Body(canvas, beak, new SKColor(250, 190, 60));
            Toon.Disc(canvas, 25, -19, 1.6f, new SKColor(30, 30, 36));
            Toon.Line(canvas, 8, -10, -2, -4, ColorMath.Darken(bird, 0.3f), 3f);
        }
    }
}
