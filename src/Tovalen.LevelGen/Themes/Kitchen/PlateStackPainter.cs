/*
 * Draws four plates from the bottom up, each over the one below, with an optional bowl on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A stack of plates. Details: a bowl upside down on top, a coloured rim on every plate.</summary>
internal sealed class PlateStackPainter : PainterBase
{
    public PlateStackPainter()
        : base("platestack", new SKRect(-36, -48, 36, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        for (var i = 0; i < 4; i++)
        {
            // The centres fall at -5, -12, -19 and -26; each plate is 8 high but the step is 7, so
            // neighbours overlap by one unit.
            var y = -5 - i * 7f;
            using var plate = Shapes.Round(-32, y - 5, 32, y + 3, 4);
            Toon.Body(canvas, plate, item.Primary);
            if (Has(item, 1))
            {
                using var rim = Shapes.Rect(-30, y - 2.5f, 30, y + 0.5f);
                Toon.Flat(canvas, rim, item.Secondary);
            }
        }

        if (Has(item, 0))
        {
            using var bowl = new SKPath();
            bowl.MoveTo(-22, -33);
            // The curve peaks three quarters of the way to its control points, at -33 - 0.75 * 17
            // = -45.75, inside the -48 bound.
            bowl.CubicTo(-22, -50, 22, -50, 22, -33);
            bowl.Close();
            Toon.Body(canvas, bowl, ColorMath.Lighten(item.Secondary, 0.2f));
            Toon.Gloss(canvas, -10, -40, 5, 2.5f, 0.5f);
        }
    }
}
