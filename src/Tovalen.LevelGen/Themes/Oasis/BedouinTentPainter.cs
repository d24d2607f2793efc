using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>
/// A low, wide desert tent of woven cloth on poles, its front flap open. Details: a lamp glowing inside,
/// woven stripes along the roof, a pennant on the tallest pole.
/// </summary>
internal sealed class BedouinTentPainter : PainterBase
{
    /// <summary>The tent is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.6f;

    public BedouinTentPainter()
        : base("bedouintent", new SKRect(-150 * SIZE, -196 * SIZE, 150 * SIZE, 6 * SIZE), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        var cloth = item.Primary;
        using (var back = Shapes.Polygon(new SKPoint(-130, 0), new SKPoint(-120, -80), new SKPoint(-40, -112), new SKPoint(40, -120), new SKPoint(120, -84), new SKPoint(134, 0)))
        {
            Toon.Body(canvas, back, ColorMath.Darken(cloth, 0.1f));
        }

        using (var opening = Shapes.Polygon(new SKPoint(-50, 0), new SKPoint(-34, -86), new SKPoint(30, -90), new SKPoint(50, 0)))
        {
            Toon.Flat(canvas, opening, new SKColor(60, 40, 40));
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 0, -40, 26, ColorMath.Alpha(Hue.LAMP, 0.35f));
            using var lamp = Shapes.Round(-8, -52, 8, -30, 4);
            Toon.Body(canvas, lamp, Hue.LAMP);
            Toon.Line(canvas, 0, -52, 0, -84, new SKColor(90, 70, 50), 2f);
        }

        using (var flap = Shapes.Polygon(new SKPoint(30, -90), new SKPoint(50, 0), new SKPoint(90, 0)))
        {
            Toon.Body(canvas, flap, cloth);
        }

        using (var roof = new SKPath())
        {
            roof.MoveTo(-146, -70);
            roof.QuadTo(-90, -124, -40, -118);
            roof.QuadTo(0, -134, 40, -126);
            roof.QuadTo(100, -126, 146, -74);
            roof.LineTo(120, -78);
            roof.QuadTo(0, -100, -120, -74);
            roof.Close();
            Toon.Body(canvas, roof, cloth);
            if (Has(item, 1))
            {
                canvas.Save();
                canvas.ClipPath(roof, antialias: true);
                using var stripes = new SKPath();
                stripes.AddRect(new SKRect(-150, -112, 150, -104));
                stripes.AddRect(new SKRect(-150, -96, 150, -88));
                Toon.Flat(canvas, stripes, item.Secondary);
                canvas.Restore();
            }
        }

        foreach (var (x, top) in new[] { (-120f, -76f), (-40f, -120f), (40f, -128f), (120f, -80f) })
        {
            Toon.Stick(canvas, x, 0, x, top, Hue.WOOD, 4f);
        }

        if (Has(item, 2))
        {
            Toon.Stick(canvas, 40, -128, 40, -190, Hue.WOOD, 4f);
            using var pennant = Shapes.Polygon(new SKPoint(42, -192), new SKPoint(114, -174), new SKPoint(42, -156));
            Toon.FlatBody(canvas, pennant, item.Secondary);
        }

        canvas.Restore();
    }
}
