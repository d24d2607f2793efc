/*
 * Paints a boulder whose left shoulder varies from item to item, adds two cracks, and puts
 * optional barnacles and weed over them. It also reports a resting line near the top for things
 * placed on the rock.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A rounded shore boulder; gulls and crabs rest on its top. Details: a crust of barnacles, a fringe of weed at its foot.</summary>
internal sealed class RockPainter : PainterBase, ISurfacePainter
{
    public RockPainter()
        : base("rock", new SKRect(-62, -70, 62, 5), 2, true)
    {
    }

    public SKRect TopSurface => new(-26, -58, 22, -58);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var bump = Vary(item, 0) * 8f;
        using (var rock = new SKPath())
        {
            rock.MoveTo(-58, 0);
            // The variation moves one control point, so the curve still ends at (-8, -64) and
            // joins the right side without a step.
            rock.CubicTo(-60, -36, -40, -62 - bump, -8, -64);
            rock.CubicTo(26, -66, 56, -42, 58, 0);
            rock.Close();
            Toon.Body(canvas, rock, item.Primary);
        }

        using (var crack = new SKPath())
        {
            crack.MoveTo(-20, -50);
            crack.QuadTo(-6, -34, -14, -16);
            crack.MoveTo(24, -46);
            crack.QuadTo(30, -30, 22, -18);
            Toon.Stroke(canvas, crack, ColorMath.Darken(item.Primary, 0.3f), 2.4f);
        }

        if (Has(item, 0))
        {
            using var shells = new SKPath();
            foreach (var (x, y) in new[] { (-38f, -30f), (-30f, -22f), (-42f, -16f), (30f, -34f), (40f, -24f), (34f, -14f), (-2f, -44f), (8f, -38f) })
            {
                shells.AddCircle(x, y, 4.6f);
            }

            Toon.FlatBody(canvas, shells, new SKColor(236, 230, 214));
        }

        if (Has(item, 1))
        {
            using var weed = new SKPath();
            for (var i = 0; i < 9; i++)
            {
                // Nine tufts 13 apart have bases from -58 to 58, the width of the rock's foot. The
                // remainder cycles the tips through -12, -16 and -20: i = 5 gives x 13 and a tip
                // at (15, -20).
                var x = -52 + i * 13f;
                weed.MoveTo(x - 6, 2);
                weed.QuadTo(x - 4, -16, x + 2, -12 - 4 * (i % 3));
                weed.QuadTo(x + 2, -6, x + 6, 2);
                weed.Close();
            }

            Toon.FlatBody(canvas, weed, item.Secondary);
        }
    }
}
