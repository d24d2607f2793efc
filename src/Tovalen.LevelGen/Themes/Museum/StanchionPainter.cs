using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>
/// Two brass posts with a velvet rope between them, anchor at the middle of the floor between the posts.
/// Primary is the rope. Details: 0 a small "please do not touch" plaque on the rope, 1 tassels on the posts.
/// </summary>
internal sealed class StanchionPainter : PainterBase
{
    public StanchionPainter(string kind = "rope")
        : base(kind, new SKRect(-46, -56, 46, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var brass = new SKColor(210, 170, 80);
        using (var rope = new SKPath())
        {
            rope.MoveTo(-36, -42);
            rope.QuadTo(0, -16, 36, -42);
            Toon.Stroke(canvas, rope, ColorMath.Outline(item.Primary), 7.5f);
            Toon.Stroke(canvas, rope, item.Primary, 5f);
        }

        foreach (var x in new[] { -36f, 36f })
        {
            using var foot = Shapes.Ellipse(x, -3, 9, 3.5f);
            Toon.Body(canvas, foot, brass);
            Toon.Stick(canvas, x, -4, x, -44, brass, 4);
            Toon.Disc(canvas, x, -47, 5, brass);
            if (Has(item, 1))
            {
                using var tassel = Shapes.Polygon(new SKPoint(x - 3, -42), new SKPoint(x + 3, -42), new SKPoint(x + 6, -22), new SKPoint(x - 6, -22));
                Toon.Body(canvas, tassel, item.Primary);
            }
        }

        if (Has(item, 0))
        {
            using var plaque = Shapes.Round(-14, -34, 14, -18, 2);
            Toon.Body(canvas, plaque, Hue.CREAM);
            Toon.Line(canvas, -8, -26, 8, -26, Hue.INK, 1.8f);
        }
    }
}
