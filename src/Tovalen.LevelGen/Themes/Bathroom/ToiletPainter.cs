/*
 * Paints the side view from back to front in one pass: cistern, metal stick, spare roll, bowl,
 * then seat and lid. Later shapes cover earlier ones, so the order of the blocks matters. The
 * item's detail flags choose between parts, and only the seat and lid take its primary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A toilet seen from the side, cistern at the back, anchored at its foot. Primary is the seat and lid. Details: the lid up, a spare roll on the cistern.</summary>
internal sealed class ToiletPainter : PainterBase
{
    /// <summary>
    /// The top of -127 leaves room for the roll, which reaches -124, even when an item goes without
    /// it.
    /// </summary>
    public ToiletPainter()
        : base("toilet", new SKRect(-44, -127, 48, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var cistern = Shapes.Round(-40, -100, -8, -44, 5))
        {
            Toon.Body(canvas, cistern, Hue.SNOW);
        }

        Toon.Stick(canvas, -12, -88, 0, -88, Hue.METAL, 4f);
        if (Has(item, 1))
        {
            // The roll's base at -100 is the cistern's top edge, so the two must move together.
            using var roll = Shapes.Round(-36, -124, -12, -100, 4);
            Toon.Body(canvas, roll, Hue.SNOW);
            Toon.Disc(canvas, -24, -112, 4, new SKColor(200, 200, 210));
        }

        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-30, -46);
            bowl.LineTo(40, -46);
            bowl.CubicTo(40, -20, 20, -16, 12, -12);
            bowl.LineTo(14, 0);
            bowl.LineTo(-22, 0);
            bowl.LineTo(-20, -14);
            bowl.CubicTo(-28, -20, -30, -34, -30, -46);
            bowl.Close();
            Toon.Body(canvas, bowl, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            using var lid = Shapes.Round(-16, -98, -4, -46, 5);
            Toon.Body(canvas, lid, item.Primary);
            using var seat = Shapes.Round(-26, -52, 44, -45, 3);
            Toon.Body(canvas, seat, item.Primary);
        }
        else
        {
            using var lid = Shapes.Round(-28, -58, 46, -46, 5);
            Toon.Body(canvas, lid, item.Primary);
        }
    }
}
