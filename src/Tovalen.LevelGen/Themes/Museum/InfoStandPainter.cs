/*
 * Paints a museum sign from the floor up: foot, post, sloping panel, two lines of writing. The
 * optional picture and arrow are painted afterwards, so they cover what they overlap.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>
/// A sloping information panel on a post, anchor at the floor. Primary is the panel. Details: 0 a little
/// picture on the panel, 1 an arrow pointing on.
/// </summary>
internal sealed class InfoStandPainter : PainterBase
{
    public InfoStandPainter(string kind = "infostand")
        : base(kind, new SKRect(-30, -72, 30, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-14, -5, 14, 0, 2))
        {
            Toon.Body(canvas, foot, new SKColor(70, 70, 80));
        }

        Toon.Stick(canvas, 0, -4, 0, -44, new SKColor(70, 70, 80), 4);
        // The right side sits 6 higher than the left over a width of 54. The writing and the
        // picture are drawn with nearly the same slope, so a new tilt here means changing their
        // points too.
        using (var panel = Shapes.RoundPolygon(3, new SKPoint(-27, -44), new SKPoint(27, -50), new SKPoint(27, -70), new SKPoint(-27, -64)))
        {
            Toon.Body(canvas, panel, item.Primary);
        }

        var ink = ColorMath.Lighten(item.Primary, 0.8f);
        Toon.Line(canvas, -2, -62, 20, -64, ink, 1.8f);
        Toon.Line(canvas, -2, -56, 20, -58, ink, 1.8f);
        if (Has(item, 0))
        {
            // Fills the left half just inside the panel's edges. It ends at x 0 and hides the
            // first 2 units of the writing, which starts at -2.
            using var pic = Shapes.Polygon(new SKPoint(-26, -46.5f), new SKPoint(0, -49.5f), new SKPoint(0, -68.5f), new SKPoint(-26, -65.5f));
            Toon.Flat(canvas, pic, new SKColor(250, 210, 90));
            Toon.Dot(canvas, -13, -57, 7, new SKColor(200, 70, 60));
        }

        if (Has(item, 1))
        {
            // Hangs below the panel and across the right of the post, even about y -26. It is the
            // only part that shows the secondary colour.
            using var arrow = Shapes.Polygon(new SKPoint(4, -32), new SKPoint(17, -32), new SKPoint(17, -40), new SKPoint(29, -26), new SKPoint(17, -12), new SKPoint(17, -20), new SKPoint(4, -20));
            Toon.Body(canvas, arrow, item.Secondary);
        }
    }
}
