/*
 * Draws a cafe parasol standing on y 0, layered from the pole and foot up to the cloth. The canopy
 * has to follow the pole to hide its top end, and the flaps have to follow the canopy to cover its
 * lower edge. The first detail changes just the flaps' colour, while the second adds new shapes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A square cafe parasol on a pole, standing in a weighted foot. Primary is the cloth. Details: a striped valance, a tassel at each corner.</summary>
internal sealed class ParasolPainter : PainterBase
{
    public ParasolPainter()
        : base("parasol", new SKRect(-80, -164, 80, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -140, 0, -4, new SKColor(232, 232, 226), 4f);
        using (var foot = Shapes.Round(-14, -8, 14, 1, 3))
        {
            Toon.Body(canvas, foot, new SKColor(120, 120, 130));
        }

        using (var canopy = new SKPath())
        {
            canopy.MoveTo(0, -162);
            canopy.LineTo(76, -130);
            canopy.LineTo(-76, -130);
            canopy.Close();
            Toon.Body(canvas, canopy, item.Primary);
        }

        using (var seams = new SKPath())
        {
            seams.MoveTo(0, -162);
            seams.LineTo(-30, -130);
            seams.MoveTo(0, -162);
            seams.LineTo(30, -130);
            Toon.Stroke(canvas, seams, ColorMath.Darken(item.Primary, 0.2f), 1.5f);
        }

        var valance = Has(item, 0);
        // Eight flaps of 19 make 152, the canopy's full width from -76 to 76; changing the count
        // or the width alone would break that fit.
        for (var i = 0; i < 8; i++)
        {
            var x = -76 + i * 19;
            using var flap = new SKPath();
            flap.MoveTo(x, -131);
            flap.LineTo(x + 19, -131);
            flap.LineTo(x + 19, -122);
            flap.QuadTo(x + 9.5f, -116, x, -122);
            flap.Close();
            // Without the valance detail the flaps are all darkened cloth; with it, odd ones such
            // as i = 1, from -57 to -38, turn white.
            Toon.Body(canvas, flap, valance && i % 2 == 1 ? Hue.SNOW : ColorMath.Darken(item.Primary, 0.08f));
        }

        if (Has(item, 1))
        {
            foreach (var x in new[] { -74f, 74f })
            {
                // The cord starts at -122, where the flaps' straight sides end, and runs 2 units
                // into the tassel's top at -112.
                Toon.Line(canvas, x, -122, x, -110, item.Secondary, 2f);
                using var tassel = Shapes.RoundPolygon(1.5f, new SKPoint(x - 2, -112), new SKPoint(x + 2, -112), new SKPoint(x + 6, -96), new SKPoint(x - 6, -96));
                Toon.Body(canvas, tassel, item.Secondary);
            }
        }
    }
}
