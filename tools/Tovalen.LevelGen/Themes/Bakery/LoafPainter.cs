/*
 * Paints one loaf in layers: the crust, then the optional slashes, flour and seeds, and a
 * highlight over them all. Pick chooses between two outlines, and everything after that uses the
 * same coordinates for both. Marks added here must therefore fit the tin shape and the round one
 * alike.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A round country loaf or a tin loaf; Primary is the crust. Details: slashes, a dusting of flour, seeds.</summary>
internal sealed class LoafPainter : PainterBase
{
    public LoafPainter()
        : base("loaf", new SKRect(-34, -40, 34, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tin = Pick(item, 0, 2) == 0;
        using var loaf = tin ? Shapes.Round(-30, -36, 30, 0, 16, 3) : Shapes.Round(-31, -34, 31, 0, 24, 6);
        Toon.Body(canvas, loaf, item.Primary);
        var score = ColorMath.Lighten(item.Primary, 0.45f);
        if (Has(item, 0))
        {
            using var cuts = new SKPath();
            for (var i = -1; i <= 1; i++)
            {
                // MoveTo starts a separate curve for each slash, so the three are stroked in one
                // call without being joined. Their left ends fall at x = -20, -6 and 8.
                cuts.MoveTo(i * 14 - 6, -26);
                cuts.QuadTo(i * 14, -30, i * 14 + 6, -14);
            }

            Toon.Stroke(canvas, cuts, score, 3.4f);
        }

        if (Has(item, 1))
        {
            using var flour = Shapes.Ellipse(0, -28, 20, 6);
            Toon.Flat(canvas, flour, ColorMath.Alpha(Hue.SNOW, 0.85f));
        }

        if (Has(item, 2))
        {
            for (var i = 0; i < 9; i++)
            {
                // Seeds are 5 apart from x = -20 to 20. The hash takes only the seed's index and a
                // constant, so the scatter does not vary with the item.
                Toon.Dot(canvas, -20 + i * 5f, -12 - 6 * Hash.Unit(i, 3), 1.6f, new SKColor(60, 40, 30));
            }
        }

        Toon.Gloss(canvas, -12, -26, 7, 3, 0.35f);
    }
}
