/*
 * Draws one street tree standing on (0, 0), with more negative y higher up. Paint layers it from
 * back to front: trunk, crown, curls, then the optional blossom and planter flowers, and the box
 * last. The primary colour goes to the crown and, darkened, to the curls, while the secondary
 * colours the blossom switched on by detail 0.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A round clipped tree in a square planter. Details: blossom on the crown, flowers in the planter.</summary>
internal sealed class StreetTreePainter : PainterBase
{
    public StreetTreePainter()
        : base("streettree", new SKRect(-52, -156, 52, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Later layers hide both ends: the foot at -26 sits behind the box, whose top is at -30,
        // and the tip at -86 just reaches the crown.
        Toon.Stick(canvas, 0, -26, 0, -86, Hue.BARK, 7f);
        Span<SKPoint3> puffs = stackalloc SKPoint3[5];
        puffs[0] = new SKPoint3(0, -118, 34);
        puffs[1] = new SKPoint3(-26, -104, 22);
        puffs[2] = new SKPoint3(26, -104, 22);
        puffs[3] = new SKPoint3(-14, -132, 20);
        puffs[4] = new SKPoint3(16, -134, 18);
        Toon.Puffs(canvas, puffs, item.Primary);

        using (var curls = new SKPath())
        {
            curls.AddArc(new SKRect(-24, -128, -2, -106), 200, 110);
            curls.AddArc(new SKRect(6, -120, 30, -96), 200, 110);
            Toon.Stroke(canvas, curls, ColorMath.Darken(item.Primary, 0.28f), 2f);
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-30f, -104f), (-12f, -134f), (14f, -136f), (30f, -106f), (0f, -112f), (-14f, -96f) })
            {
                Toon.Disc(canvas, x, y, 4.6f, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            // The centres fall at x -15, -5, 5 and 15, with y alternating between -31 and -34. A
            // radius of 7.5 takes them below the box's top edge, so the box has to be painted
            // afterwards.
            for (var i = 0; i < 4; i++)
            {
                Toon.Disc(canvas, -15 + i * 10, -31 - (i % 2) * 3, 7.5f, i % 2 == 0 ? new SKColor(255, 120, 150) : new SKColor(255, 236, 110));
            }
        }

        using (var box = Shapes.Round(-22, -30, 22, 0, 3))
        {
            Toon.Body(canvas, box, Hue.WOOD);
        }

        using (var planks = new SKPath())
        {
            planks.MoveTo(-22, -20);
            planks.LineTo(22, -20);
            planks.MoveTo(-22, -10);
            planks.LineTo(22, -10);
            Toon.Stroke(canvas, planks, ColorMath.Darken(Hue.WOOD, 0.3f), 1.4f);
        }
    }
}
