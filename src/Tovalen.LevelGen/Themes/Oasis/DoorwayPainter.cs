using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>
/// An arched doorway in a courtyard wall, anchored at its sill, with a curtain. Details: the curtain drawn
/// aside (else closed), stripes on the curtain, a lamp hung in the arch.
/// </summary>
internal sealed class DoorwayPainter : PainterBase
{
    public DoorwayPainter()
        : base("doorway", new SKRect(-46, -132, 46, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var frame = Shapes.Round(-42, -128, 42, 0, 42, 0))
        {
            Toon.Body(canvas, frame, ColorMath.Darken(item.Secondary, 0.1f));
        }

        using var opening = Shapes.Round(-32, -118, 32, 0, 32, 0);
        Toon.Flat(canvas, opening, new SKColor(70, 50, 50));
        canvas.Save();
        canvas.ClipPath(opening, antialias: true);
        var open = Has(item, 0);
        using (var curtain = open ? Shapes.Polygon(new SKPoint(-34, -120), new SKPoint(6, -120), new SKPoint(-14, -60), new SKPoint(-22, 0), new SKPoint(-34, 0)) : Shapes.Rect(-34, -120, 34, 0))
        {
            Toon.Fill(canvas, curtain, item.Primary);
            if (Has(item, 1))
            {
                canvas.Save();
                canvas.ClipPath(curtain, antialias: true);
                using var stripes = new SKPath();
                for (var x = -30; x < 34; x += 16)
                {
                    stripes.AddRect(new SKRect(x, -120, x + 6, 0));
                }

                Toon.Flat(canvas, stripes, Hue.CREAM);
                canvas.Restore();
            }
        }

        canvas.Restore();
        if (Has(item, 2))
        {
            Toon.Line(canvas, 0, -118, 0, -104, new SKColor(80, 60, 40), 2f);
            using var lamp = Shapes.Round(-9, -104, 9, -84, 4);
            Toon.Body(canvas, lamp, Hue.LAMP);
            using var cap = Shapes.Polygon(new SKPoint(-11, -104), new SKPoint(11, -104), new SKPoint(0, -112));
            Toon.Flat(canvas, cap, new SKColor(180, 130, 60));
        }
    }
}
