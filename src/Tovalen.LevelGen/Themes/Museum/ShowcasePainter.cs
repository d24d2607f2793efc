using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>
/// A glass display case on a wooden stand, anchor at the floor. Primary is the cushion the treasure lies on;
/// Variant picks a crown, a necklace or an old coin. Details: 0 a second small treasure, 1 a brass label,
/// 2 a lamp glowing inside.
/// </summary>
internal sealed class ShowcasePainter : PainterBase
{
    public ShowcasePainter(string kind = "showcase")
        : base(kind, new SKRect(-38, -86, 38, 3), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = new SKColor(120, 78, 50);
        foreach (var x in new[] { -28f, 28f })
        {
            using var leg = Shapes.Rect(x - 3, -34, x + 3, 0);
            Toon.Body(canvas, leg, wood);
        }

        using (var stand = Shapes.Round(-34, -42, 34, -30, 2))
        {
            Toon.Body(canvas, stand, wood);
        }

        if (Has(item, 1))
        {
            using var label = Shapes.Round(-22, -41, 22, -30, 1.5f);
            Toon.Body(canvas, label, new SKColor(232, 200, 110));
            Toon.Line(canvas, -14, -35.5f, 14, -35.5f, new SKColor(80, 50, 30), 1.8f);
        }

        using (var inside = Shapes.Rect(-31, -82, 31, -42))
        {
            Toon.Flat(canvas, inside, new SKColor(220, 236, 240, 150));
        }

        if (Has(item, 2))
        {
            using var glow = Shapes.Ellipse(0, -60, 30, 18);
            Toon.Flat(canvas, glow, ColorMath.Alpha(Hue.LAMP, 0.55f));
        }

        using (var cushion = Shapes.Round(-20, -50, 20, -42, 4, 1))
        {
            Toon.Body(canvas, cushion, item.Primary);
        }

        var gold = new SKColor(240, 196, 60);
        switch (Pick(item, 0, 3))
        {
            case 0:
                using (var crown = Shapes.Polygon(new SKPoint(-13, -50), new SKPoint(-14, -66), new SKPoint(-7, -58), new SKPoint(0, -68), new SKPoint(7, -58), new SKPoint(14, -66), new SKPoint(13, -50)))
                {
                    Toon.Body(canvas, crown, gold);
                }

                Toon.Dot(canvas, 0, -56, 2.6f, new SKColor(220, 50, 70));
                break;
            case 1:
                using (var chain = new SKPath())
                {
                    chain.AddArc(new SKRect(-14, -68, 14, -48), 20, 140);
                    Toon.Stroke(canvas, chain, gold, 3f);
                }

                Toon.Disc(canvas, 0, -50, 5, new SKColor(60, 140, 220));
                break;
            default:
                Toon.Disc(canvas, 0, -58, 9, gold);
                Toon.Dot(canvas, 0, -58, 4, ColorMath.Darken(gold, 0.2f));
                break;
        }

        if (Has(item, 0))
        {
            using var vase = Shapes.Round(14, -70, 28, -49, 5, 2);
            Toon.Body(canvas, vase, new SKColor(60, 140, 140));
            Toon.Disc(canvas, -22, -55, 6.5f, gold);
        }

        using var glass = Shapes.Rect(-32, -84, 32, -42);
        Toon.Stroke(canvas, glass, ColorMath.Alpha(new SKColor(60, 80, 90), 0.85f), 2.4f);
        Toon.Line(canvas, -24, -78, -10, -50, ColorMath.Alpha(SKColors.White, 0.6f), 3);
    }
}
