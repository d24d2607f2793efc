/*
 * Stacks foot, pillar and domed cap, then lays the flat fittings over them: band, slot, letter,
 * plate and gloss. The pillar overlaps the foot and the cap overlaps the pillar, so the joints are
 * hidden.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A round pillar post box. Details: a gold band under the cap, a letter in the slot.</summary>
internal sealed class MailboxPainter : PainterBase
{
    public MailboxPainter()
        : base("mailbox", new SKRect(-24, -82, 24, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-21, -10, 21, 0, 3))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(item.Primary, 0.2f));
        }

        using (var pillar = Shapes.Rect(-17, -62, 17, -9))
        {
            Toon.Body(canvas, pillar, item.Primary);
        }

        using (var cap = new SKPath())
        {
            cap.MoveTo(-21, -60);
            // The control points at -82 are not reached: the curve peaks at y = -76.5, a quarter
            // of -60 plus three quarters of -82.
            cap.CubicTo(-21, -82, 21, -82, 21, -60);
            cap.Close();
            Toon.Body(canvas, cap, item.Primary);
        }

        if (Has(item, 0))
        {
            using var band = Shapes.Rect(-16, -61, 16, -46);
            Toon.Flat(canvas, band, Hue.GOLD);
        }

        using (var slot = Shapes.Round(-10, -40, 10, -34, 2))
        {
            Toon.Flat(canvas, slot, Hue.INK);
        }

        if (Has(item, 1))
        {
            // Larger than the slot on all sides, so the letter hides it completely and must be
            // drawn after it. The two fold lines meet at x = 1, midway between the letter's edges
            // at -12 and 14.
            using var letter = Shapes.Round(-12, -44, 14, -27, 1.5f);
            Toon.FlatBody(canvas, letter, Hue.CREAM);
            Toon.Line(canvas, -12, -44, 1, -35, ColorMath.Darken(Hue.CREAM, 0.3f), 1.2f);
            Toon.Line(canvas, 14, -44, 1, -35, ColorMath.Darken(Hue.CREAM, 0.3f), 1.2f);
        }

        using (var plate = Shapes.Round(-8, -24, 8, -13, 2))
        {
            Toon.FlatBody(canvas, plate, Hue.CREAM);
        }

        Toon.Gloss(canvas, -10, -44, 2.5f, 14, 0.35f);
    }
}
