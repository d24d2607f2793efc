/*
 * Builds a loaf up from its crust, adding slashes, the optional band and flour, and last a
 * highlight, so each later layer covers what it overlaps.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A round country loaf or a tin loaf; Primary is the crust. Details: a paper band, a dusting of flour.</summary>
internal sealed class LoafPainter : PainterBase
{
    public LoafPainter()
        : base("loaf", new SKRect(-34, -40, 34, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The item's pick between two values sets the outline: 0 gives the tin, 60 wide and 36
        // high, and 1 the round loaf, 62 wide and 34 high.
        var tin = Pick(item, 0, 2) == 0;
        using var loaf = tin ? Shapes.Round(-30, -36, 30, 0, 16, 3) : Shapes.Round(-31, -34, 31, 0, 24, 6);
        Toon.Body(canvas, loaf, item.Primary);
        using (var cuts = new SKPath())
        {
            for (var i = -1; i <= 1; i++)
            {
                // The slashes are 14 apart, so i = -1 runs from x = -20 to -8.
                cuts.MoveTo(i * 14 - 6, -26);
                cuts.QuadTo(i * 14, -30, i * 14 + 6, -16);
            }

            Toon.Stroke(canvas, cuts, ColorMath.Lighten(item.Primary, 0.45f), 3f);
        }

        if (Has(item, 0))
        {
            using var band = Shapes.Rect(-31, -14, 31, -2);
            Toon.FlatBody(canvas, band, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var flour = Shapes.Ellipse(0, -29, 25, 7);
            Toon.Flat(canvas, flour, ColorMath.Alpha(Hue.SNOW, 0.9f));
        }

        Toon.Gloss(canvas, -12, -26, 7, 3, 0.35f);
    }
}
