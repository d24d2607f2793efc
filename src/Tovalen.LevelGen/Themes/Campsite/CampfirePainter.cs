/*
 * Paints a campfire from back to front: tripod, logs, flames, pot, stones and sausage. Detail 1 is
 * tested twice because the tripod belongs behind the fire and its pot in front of the flames.
 * Primary is used for the outer flame alone, so it shows only while detail 0 is set.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A campfire in a ring of stones. Details: the flames, a pot hanging from a tripod, a sausage on a stick.</summary>
internal sealed class CampfirePainter : PainterBase
{
    public CampfirePainter()
        : base("campfire", new SKRect(-52, -98, 56, 12), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            Toon.Stick(canvas, -34, 2, 0, -90, Hue.BARK, 3f);
            Toon.Stick(canvas, 34, 2, 0, -90, Hue.BARK, 3f);
            // Ends at y -62, where the pot painted further down begins; move one and the other
            // must follow.
            Toon.Line(canvas, 0, -88, 0, -62, Hue.INK, 1.6f);
        }

        using (var logs = new SKPath())
        {
            logs.AddRoundRect(new SKRect(-30, -14, 26, -4), 5, 5);
            Toon.Body(canvas, logs, Hue.BARK);
        }

        using (var crossed = Shapes.RoundPolygon(4, new SKPoint(-22, -2), new SKPoint(18, -20), new SKPoint(24, -12), new SKPoint(-16, 4)))
        {
            Toon.Body(canvas, crossed, ColorMath.Darken(Hue.BARK, 0.1f));
        }

        if (Has(item, 0))
        {
            using var outer = new SKPath();
            outer.MoveTo(-22, -8);
            outer.CubicTo(-28, -30, -8, -40, -6, -64);
            outer.CubicTo(4, -48, 10, -56, 12, -70);
            outer.CubicTo(24, -50, 28, -26, 20, -8);
            outer.Close();
            Toon.Body(canvas, outer, item.Primary);
            // The inner flame stands on the same base line, y -8, and stays inside the outer one,
            // which gives a bright core.
            using var inner = new SKPath();
            inner.MoveTo(-12, -8);
            inner.CubicTo(-14, -24, -2, -28, 0, -44);
            inner.CubicTo(8, -30, 16, -24, 10, -8);
            inner.Close();
            Toon.Flat(canvas, inner, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            using var pot = Shapes.Round(-12, -62, 12, -42, 3, 9);
            Toon.Body(canvas, pot, new SKColor(70, 74, 84));
        }

        using (var stones = new SKPath())
        {
            foreach (var (x, r) in new[] { (-40f, 8f), (-26f, 7f), (-10f, 7.5f), (8f, 7f), (24f, 7.5f), (38f, 8f) })
            {
                // Each oval is 0.8 times as high as it is wide and centred at y 2: with r 8 it
                // runs from -4.4 to 8.4, so the stones lie in front of the fire's foot.
                stones.AddOval(new SKRect(x - r, -r * 0.8f + 2, x + r, r * 0.8f + 2));
            }

            Toon.Body(canvas, stones, item.Secondary);
        }

        if (Has(item, 2))
        {
            Toon.Stick(canvas, 52, -4, 14, -40, Hue.WOOD, 2.6f);
            using var sausage = Shapes.Round(6, -50, 22, -40, 5);
            Toon.Body(canvas, sausage, new SKColor(190, 90, 70));
        }
    }
}
