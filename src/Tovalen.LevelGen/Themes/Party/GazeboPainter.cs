/*
 * Raises a gazebo in plan units, shrunk by K through the canvas, from posts and roof to valance,
 * curtains, lights and mast. The valance covers the seam under the roof, and the lights go on
 * after the curtains so they stay visible. Nothing here depends on the item's Variant; Primary
 * colours the canvas roof, Secondary the curtains and flag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>
/// A white garden gazebo with a peaked canvas roof (Primary); the party table stands under it.
/// Details: fairy lights along the eaves, a flag on the peak, curtains tied back at the posts.
/// </summary>
internal sealed class GazeboPainter : PainterBase
{
    /// <summary>Drawn at this size of its plan.</summary>
    public const float K = 0.75f;

    /// <summary>
    /// Bounds are in the caller's units, so the plan's extents are multiplied by K here; the 7
    /// below the ground line is given directly.
    /// </summary>
    public GazeboPainter()
        : base("gazebo", new SKRect(-118 * K, -240 * K, 118 * K, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(K);
        var post = new SKColor(246, 244, 238);
        // These are left edges: the posts cover -108 to -98 and 98 to 108, mirrored about the
        // centre.
        foreach (var x in new[] { -108f, 98f })
        {
            using var pole = Shapes.Rect(x, -160, x + 10, 0);
            Toon.Body(canvas, pole, post);
        }

        using (var roof = Shapes.Polygon(new SKPoint(-116, -156), new SKPoint(0, -214), new SKPoint(116, -156)))
        {
            Toon.Body(canvas, roof, item.Primary);
        }

        using (var valance = new SKPath())
        {
            // Starts 2 above the eaves at -156, so no gap shows between roof and valance.
            valance.MoveTo(-116, -158);
            valance.LineTo(116, -158);
            valance.LineTo(116, -146);
            for (var i = 0; i < 8; i++)
            {
                // Works from right to left in eight scallops of 29, which add up to the full width
                // of 232 and end at x = -116. Changing the count or the step alone would miss that
                // corner.
                var x = 116 - i * 29f;
                valance.QuadTo(x - 14.5f, -130, x - 29, -146);
            }

            valance.Close();
            Toon.Body(canvas, valance, ColorMath.Lighten(item.Primary, 0.45f));
        }

        if (Has(item, 2))
        {
            foreach (var x in new[] { -100f, 104f })
            {
                // Pinched to 6 wide at y = -80, against 24 at the top and 16 at the hem, which
                // gives the tied look.
                using var curtain = Shapes.Polygon(new SKPoint(x - 12, -146), new SKPoint(x + 12, -146), new SKPoint(x + 3, -80), new SKPoint(x + 8, -20), new SKPoint(x - 8, -20), new SKPoint(x - 3, -80));
                Toon.Body(canvas, curtain, ColorMath.Lighten(item.Secondary, 0.3f));
            }
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 9; i++)
            {
                var x = -104 + i * 26f;
                // Every other light hangs 6 higher, and colours repeat in threes.
                Toon.Disc(canvas, x, -128 - (i % 2) * 6, 4f, i % 3 == 0 ? Hue.LAMP : i % 3 == 1 ? new SKColor(250, 150, 170) : new SKColor(150, 220, 250));
            }
        }

        // The mast is painted even when bit 1 leaves out the flag.
        Toon.Line(canvas, 0, -214, 0, -232, post, 3f);
        if (Has(item, 1))
        {
            using var flag = Shapes.Rect(2, -238, 44, -214);
            Toon.FlatBody(canvas, flag, item.Secondary);
        }

        canvas.Restore();
    }
}
