/*
 * Draws the lizard stretched along the ground, legs first so that the body hides where they join,
 * then the optional spots and the eye.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A lizard basking flat on the sand, head to the right. Detail: a row of dark spots down its back.</summary>
internal sealed class LizardPainter : PainterBase
{
    public LizardPainter()
        : base("lizard", new SKRect(-56, -26, 46, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        // The sign in dir mirrors a pair of legs: at x -14 they end at (-22, 0) and (-24, -20), at
        // x 14 at (22, 0) and (24, -20).
        foreach (var (x, dir) in new[] { (-14f, -1f), (14f, 1f) })
        {
            Toon.Stick(canvas, x, -8, x + dir * 8, 0, c, 4f);
            Toon.Stick(canvas, x, -10, x + dir * 10, -20, c, 4f);
        }

        using var body = new SKPath();
        body.MoveTo(-52, -4);
        body.QuadTo(-34, -12, -20, -14);
        body.CubicTo(0, -20, 24, -18, 34, -14);
        body.CubicTo(46, -12, 46, -4, 34, -4);
        body.CubicTo(20, -2, 0, -2, -20, -6);
        body.QuadTo(-34, -4, -52, -4);
        body.Close();
        Toon.Body(canvas, body, c);
        if (Has(item, 0))
        {
            using var spots = new SKPath();
            // Centres run from x -26 to 24 in steps of 10 with radius 5.5, so neighbours overlap
            // by 1 and join into a chain.
            for (var i = 0; i < 6; i++)
            {
                spots.AddCircle(-26 + i * 10f, -12, 5.5f);
            }

            Toon.Flat(canvas, spots, ColorMath.Darken(c, 0.4f));
        }

        Toon.Eye(canvas, 34, -12, 2f);
    }
}
