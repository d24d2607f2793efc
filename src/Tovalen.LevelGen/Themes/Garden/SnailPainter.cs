/*
 * Draws the body and head as one outline, then the eye stalks and face, and sets the shell over
 * the body. The band, spiral and gloss go on the shell in that order, so the spiral stays visible
 * across the band.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A snail with a spiral shell, heading right. Detail: a pale band round the shell.</summary>
internal sealed class SnailPainter : PainterBase
{
    public SnailPainter()
        : base("snail", new SKRect(-38, -56, 40, 7), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var skin = new SKColor(226, 204, 150);
        using (var foot = new SKPath())
        {
            foot.MoveTo(-34, 0);
            foot.QuadTo(-34, -8, -20, -8);
            foot.LineTo(18, -8);
            foot.QuadTo(24, -36, 30, -36);
            foot.QuadTo(37, -36, 36, -22);
            foot.QuadTo(35, 0, 20, 0);
            foot.Close();
            Toon.Body(canvas, foot, skin);
        }

        using (var stalks = new SKPath())
        {
            stalks.MoveTo(28, -34);
            stalks.LineTo(24, -48);
            stalks.MoveTo(33, -34);
            stalks.LineTo(35, -48);
            // The same path is stroked twice: the dark pass is 4.4 wide and the skin pass 2,
            // leaving a 1.2 border on each side.
            Toon.Stroke(canvas, stalks, ColorMath.Outline(skin), 4.4f);
            Toon.Stroke(canvas, stalks, skin, 2f);
        }

        Toon.Dot(canvas, 24, -50, 3.4f, Hue.INK);
        Toon.Dot(canvas, 35, -50, 3.4f, Hue.INK);
        Toon.Dot(canvas, 25, -51, 1.2f, SKColors.White);
        Toon.Dot(canvas, 36, -51, 1.2f, SKColors.White);
        Toon.Smile(canvas, 31, -26, 6, 1.3f);

        using (var shell = Shapes.Circle(-4, -26, 22))
        {
            Toon.Ball(canvas, shell, item.Primary);
        }

        if (Has(item, 0))
        {
            using var band = new SKPath();
            band.AddCircle(-4, -26, 18.5f);
            band.AddCircle(-4, -26, 11f);
            // Both circles are added in the same direction, so the default winding rule would fill
            // the whole disc. Even-odd leaves the inner one open, giving a ring 7.5 wide.
            band.FillType = SKPathFillType.EvenOdd;
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.3f));
        }

        using var spiral = new SKPath();
        spiral.MoveTo(-4, -26);
        for (var i = 1; i <= 24; i++)
        {
            var a = i * 0.55f;
            // Angle and radius both grow with i. The last step has r = 18.72 and a = 13.2, just
            // over two turns, which keeps the line inside the shell's radius of 22.
            var r = i * 0.78f;
            spiral.LineTo(-4 + r * MathF.Cos(a), -26 + r * MathF.Sin(a));
        }

        Toon.Stroke(canvas, spiral, ColorMath.Darken(item.Primary, 0.45f), 2.2f);
        Toon.Gloss(canvas, -12, -38, 5, 3, 0.5f);
    }
}
