/*
 * Hangs the gown from a hook at y = 0, with positive y going down. The hook is painted first and
 * the gown covers its lower part; lapel, belt and pocket then go over the cloth. Secondary is used
 * by the belt alone.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A dressing gown on a wall hook (the anchor). Primary is the gown. Details: a tied belt, a pocket with a hanky.</summary>
internal sealed class RobePainter : PainterBase
{
    public RobePainter()
        : base("robe", new SKRect(-34, -6, 34, 118), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Disc(canvas, 0, 0, 4.5f, Hue.METAL);
        using var gown = new SKPath();
        gown.MoveTo(-6, 2);
        gown.LineTo(6, 2);
        gown.LineTo(28, 20);
        gown.LineTo(32, 114);
        gown.LineTo(-32, 114);
        gown.LineTo(-28, 20);
        gown.Close();
        Toon.Body(canvas, gown, item.Primary);
        using (var lapel = new SKPath())
        {
            // The lapel line crosses from the left of the neck to x = 8 and then falls straight,
            // so the gown looks wrapped over.
            lapel.MoveTo(-6, 4);
            lapel.LineTo(8, 60);
            lapel.LineTo(8, 112);
            Toon.Stroke(canvas, lapel, ColorMath.Darken(item.Primary, 0.3f), 2.2f);
        }

        if (Has(item, 0))
        {
            // The belt spans 56 to 64 and so hides the lapel's bend at 60. Its half-width of 30
            // fits the gown, which is about 29.7 wide on each side at that height.
            using var belt = Shapes.Rect(-30, 56, 30, 64);
            Toon.Body(canvas, belt, item.Secondary);
            Toon.Stick(canvas, 8, 62, 2, 90, item.Secondary, 5f);
            Toon.Stick(canvas, 10, 62, 16, 88, item.Secondary, 5f);
        }

        if (Has(item, 1))
        {
            using var pocket = Shapes.Round(-24, 74, -4, 96, 3);
            Toon.Body(canvas, pocket, ColorMath.Lighten(item.Primary, 0.2f));
            // Its base at 76 lies inside the pocket, whose upper edge is at 74, and its tip rises
            // to 66, below the belt.
            using var hanky = Shapes.Polygon(new SKPoint(-22, 76), new SKPoint(-16, 66), new SKPoint(-10, 76));
            Toon.Body(canvas, hanky, Hue.SNOW);
        }
    }
}
