/*
 * Draws one or two wheat sheaves through the shared Sheaf method. Paint sets up the canvas for the
 * optional second sheaf and draws it first, so the upright main sheaf stands in front. The primary
 * colour is used for the straw and the secondary for the tie.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A sheaf of wheat stood on end, tied at the waist. Detail: a second sheaf leaning on it.</summary>
internal sealed class SheafPainter : PainterBase
{
    public SheafPainter()
        : base("sheaf", new SKRect(-56, -86, 40, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            canvas.Save();
            // The sheaf is moved 14 left and then turned about its own foot; the negative angle
            // tips its top to the left. The darker straw sets it back.
            canvas.Translate(-14, 0);
            canvas.RotateDegrees(-16, 0, 0);
            Sheaf(canvas, ColorMath.Darken(item.Primary, 0.08f), item.Secondary);
            canvas.Restore();
        }

        Sheaf(canvas, item.Primary, item.Secondary);
    }

    /// <summary>
    /// Draws around x = 0 with the foot at y = 0, so callers place a sheaf by transforming the
    /// canvas.
    /// </summary>
    private static void Sheaf(SKCanvas canvas, SKColor straw, SKColor tie)
    {
        using (var stalks = Shapes.RoundPolygon(4, new SKPoint(-12, -44), new SKPoint(12, -44), new SKPoint(18, 0), new SKPoint(-18, 0)))
        {
            Toon.Body(canvas, stalks, ColorMath.Darken(straw, 0.06f));
        }

        using (var lines = new SKPath())
        {
            for (var i = -2; i <= 2; i++)
            {
                // Lines spread with the stalks: the outermost goes from x = -8 at the top to -14
                // at the bottom.
                lines.MoveTo(i * 4, -42);
                lines.LineTo(i * 7, -2);
            }

            Toon.Stroke(canvas, lines, ColorMath.Darken(straw, 0.25f), 1.2f);
        }

        // Each entry holds x, y and a radius.
        Span<SKPoint3> ears = stackalloc SKPoint3[5];
        ears[0] = new SKPoint3(-14, -56, 7);
        ears[1] = new SKPoint3(-6, -66, 7.5f);
        ears[2] = new SKPoint3(4, -68, 7.5f);
        ears[3] = new SKPoint3(13, -58, 7);
        ears[4] = new SKPoint3(0, -54, 9);
        Toon.Puffs(canvas, ears, straw);
        using var band = Shapes.Round(-13, -40, 13, -32, 3);
        Toon.Body(canvas, band, tie);
    }
}
