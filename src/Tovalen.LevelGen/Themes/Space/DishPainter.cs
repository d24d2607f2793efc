/*
 * Builds the dish from back to front: tripod and foot, then the bowl parts in a canvas turned
 * about the hub, then an upright beacon. Save and Restore bracket the turned part, so the
 * coordinates between them are those of a dish facing straight up.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A radio dish on a tripod, anchored at its feet. Details: a lit beacon on top, a coloured inner ring.</summary>
internal sealed class DishPainter : PainterBase
{
    public DishPainter()
        : base("dish", new SKRect(-50, -96, 46, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = new SKColor(176, 184, 200);
        Toon.Stick(canvas, -22, -2, -2, -40, metal, 5f);
        Toon.Stick(canvas, 22, -2, 2, -40, metal, 5f);
        Toon.Stick(canvas, 0, -2, 0, -52, metal, 6f);
        using (var foot = Shapes.Round(-28, -6, 28, 0, 3))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(metal, 0.2f));
        }

        canvas.Save();
        // The negative angle tips the bowl to the left about (0, -60). The feed tip written as (0,
        // -90) therefore lands near (-14, -86).
        canvas.RotateDegrees(-28, 0, -60);
        using (var dish = new SKPath())
        {
            dish.MoveTo(-38, -60);
            // A quadratic curve reaches halfway to its control point, so the bowl bottoms out at
            // -39, not -18.
            dish.QuadTo(0, -18, 38, -60);
            dish.Close();
            Toon.Body(canvas, dish, item.Primary);
        }

        using (var rim = Shapes.Ellipse(0, -60, 38, 9))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.3f));
        }

        if (Has(item, 1))
        {
            using var ring = Shapes.Ellipse(0, -60, 26, 6);
            Toon.Stroke(canvas, ring, item.Secondary, 5f);
        }

        Toon.Stick(canvas, 0, -60, 0, -88, metal, 3f);
        Toon.Disc(canvas, 0, -90, 4, ColorMath.Darken(metal, 0.1f));
        canvas.Restore();

        // The beacon stands on its own pole so the dish never hides it.
        Toon.Stick(canvas, -34, -4, -34, -66, metal, 3f);
        // The lamp is drawn in both cases at the same place; the lit one gets a translucent halo
        // first, so the disc stays crisp on top.
        if (Has(item, 0))
        {
            Toon.Dot(canvas, -34, -74, 13f, new SKColor(255, 110, 90, 110));
            Toon.Disc(canvas, -34, -74, 7f, new SKColor(255, 90, 80));
        }
        else
        {
            Toon.Disc(canvas, -34, -74, 7f, new SKColor(120, 60, 70));
        }
    }
}
