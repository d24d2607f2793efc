/*
 * Draws a wall window from back to front, in coordinates centred on x = 0 with y growing
 * downwards. Paint lays down the frame, panes and highlight, then the curtains over the glass,
 * then the sill, and the plant last so that it stands in front. Has decides which optional parts
 * appear, and the colours come from the item or are fixed here.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A four-paned window in a wall, anchor at the top middle of its frame, sill at the bottom. Primary is the
/// frame. Details: 0 lights on inside, 1 curtains drawn at the sides, 2 a plant on the sill.
/// </summary>
internal sealed class WindowPainter : PainterBase
{
    public WindowPainter(string kind = "window")
        : base(kind, new SKRect(-38, -2, 38, 72), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var frame = Shapes.Round(-30, 0, 30, 62, 3))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        var glass = Has(item, 0) ? new SKColor(255, 220, 120) : new SKColor(120, 170, 210);
        using (var panes = new SKPath())
        {
            // Each pane is 23 by 24, so the columns span -25 to -2 and 2 to 25, and the frame
            // shows through the gaps as the crossbars.
            foreach (var (x, y) in new[] { (-25f, 5f), (2f, 5f), (-25f, 31f), (2f, 31f) })
            {
                panes.AddRect(new SKRect(x, y, x + 23, y + 24));
            }

            Toon.Fill(canvas, panes, glass);
            Toon.Outline(canvas, panes, item.Primary, 1.4f);
        }

        Toon.Gloss(canvas, -17, 12, 4, 2.5f, 0.5f);
        if (Has(item, 1))
        {
            var cloth = ColorMath.Lighten(item.Secondary, 0.1f);
            // The sign s mirrors one curtain shape to both sides: 14 units wide at the top (12 to
            // 26), gathered to 4 at the foot (22 to 26).
            foreach (var s in new[] { -1f, 1f })
            {
                using var curtain = new SKPath();
                curtain.MoveTo(s * 26, 4);
                curtain.LineTo(s * 12, 4);
                curtain.QuadTo(s * 17, 30, s * 22, 57);
                curtain.LineTo(s * 26, 57);
                curtain.Close();
                Toon.Body(canvas, curtain, cloth);
            }
        }

        using (var sill = Shapes.Round(-35, 59, 35, 66, 2))
        {
            Toon.Body(canvas, sill, ColorMath.Lighten(item.Primary, 0.2f));
        }

        if (Has(item, 2))
        {
            // Leaves go down before the pot, so its rim at y = 47 hides their lower edges; the
            // pot's foot at 59 meets the sill's top.
            Span<SKPoint3> leaves = stackalloc SKPoint3[] { new(12, 42, 6), new(20, 40, 6.5f), new(16, 35, 6), new(26, 45, 5) };
            Toon.Puffs(canvas, leaves, Hue.LEAF);
            using var pot = Shapes.Polygon(new(9, 47), new(27, 47), new(24, 59), new(12, 59));
            Toon.Body(canvas, pot, new SKColor(210, 110, 70));
        }
    }
}
