using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>
/// A roll-top bath on claw feet, anchored at the middle of its feet; ducks and bottles stand on the rim.
/// Primary is the tub. Details: a child splashing in it, a heap of foam, the tap running.
/// </summary>
internal sealed class BathPainter : PainterBase, ISurfacePainter
{
    public BathPainter()
        : base("bath", new SKRect(-95, -120, 95, 4), 3, true)
    {
    }

    public SKRect TopSurface => new(-48, -67, 70, -67);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn at 0.8 of its design size so that it stays a manageable object; layouts scale it back up.
        canvas.Save();
        canvas.Scale(0.8f);
        var metal = new SKColor(210, 190, 120);

        // The taps stand at the back of the foot end.
        Toon.Stick(canvas, -96, -80, -96, -112, metal, 6f);
        Toon.Stick(canvas, -96, -112, -76, -112, metal, 6f);
        Toon.Disc(canvas, -104, -100, 6, metal);
        if (Has(item, 2))
        {
            using var stream = Shapes.Round(-94, -110, -56, -80, 8);
            Toon.Flat(canvas, stream, new SKColor(150, 210, 245, 210));
            using var splash = Shapes.Ellipse(-75, -84, 28, 9);
            Toon.Flat(canvas, splash, new SKColor(220, 240, 252));
        }

        if (Has(item, 0))
        {
            // The bather, sitting up to the shoulders in water.
            Toon.Disc(canvas, 30, -112, 17, Hue.SKIN);
            using (var hair = new SKPath())
            {
                hair.AddArc(new SKRect(12, -131, 48, -95), 180, 180);
                Toon.Body(canvas, hair, new SKColor(120, 80, 50));
            }

            Toon.Eyes(canvas, 34, -110, 8, 2f);
            Toon.Smile(canvas, 34, -103, 7);
            Toon.Cheeks(canvas, 34, -106, 14, 2.5f);
            Toon.Stick(canvas, 12, -92, 0, -118, Hue.SKIN, 7f);
            Toon.Stick(canvas, 48, -92, 62, -116, Hue.SKIN, 7f);
        }

        if (Has(item, 1))
        {
            Span<SKPoint3> foam = stackalloc SKPoint3[]
            {
                new(-50, -88, 14), new(-28, -94, 16), new(-4, -90, 14), new(70, -92, 15), new(90, -88, 12), new(52, -88, 12),
            };
            Toon.Puffs(canvas, foam, Hue.SNOW);
        }

        using var tub = new SKPath();
        tub.MoveTo(-112, -84);
        tub.LineTo(112, -84);
        tub.CubicTo(112, -40, 90, -14, 60, -14);
        tub.LineTo(-60, -14);
        tub.CubicTo(-90, -14, -112, -40, -112, -84);
        tub.Close();
        Toon.Body(canvas, tub, item.Primary);
        using (var rim = Shapes.Round(-116, -90, 116, -80, 5))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.35f));
        }

        foreach (var x in new[] { -70f, 70f })
        {
            using var foot = Shapes.Round(x - 10, -18, x + 10, 0, 4, 8);
            Toon.Body(canvas, foot, metal);
        }

        Toon.Gloss(canvas, -60, -62, 30, 6, 0.35f);

        canvas.Restore();
    }
}
