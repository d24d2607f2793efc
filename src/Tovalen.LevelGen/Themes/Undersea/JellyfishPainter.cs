/*
 * Paints tentacles, then a slightly transparent bell over them, then an optional band and a sleepy
 * face. Has decides the band, while Vary gives the tentacles their sway and picks which items get
 * the face. Tentacles use Vary indexes 0 to 4 and the face uses 9, so a new use should take
 * another index.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A drifting jellyfish, anchored at the middle of its bell. Detail: a pale band round the bell. Some are sleepy.</summary>
internal sealed class JellyfishPainter : PainterBase
{
    public JellyfishPainter()
        : base("jellyfish", new SKRect(-30, -30, 30, 56), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var tentacles = new SKPath())
        {
            for (var i = 0; i < 5; i++)
            {
                var x = -16 + i * 8f;
                // A value of 0.5 means no sway; 0.75 shifts the curve's control points by 2 units
                // and the tip by 1.
                var sway = (Vary(item, i) - 0.5f) * 8f;
                tentacles.MoveTo(x, 8);
                tentacles.CubicTo(x - 6 + sway, 22, x + 6 + sway, 34, x + sway * 0.5f, 50);
            }

            Toon.Stroke(canvas, tentacles, ColorMath.Outline(item.Secondary), 5f);
            Toon.Stroke(canvas, tentacles, item.Secondary, 2.6f);
        }

        using var bell = new SKPath();
        bell.MoveTo(-26, 6);
        bell.CubicTo(-28, -36, 28, -36, 26, 6);
        for (var i = 0; i < 5; i++)
        {
            // Five scallops of 10.4 run right to left along the rim, from x 26 to -26, which is
            // where the path began. Changing the count means changing the width too.
            var x = 26 - i * 10.4f;
            bell.QuadTo(x - 5.2f, 14, x - 10.4f, 6);
        }

        bell.Close();
        Toon.Body(canvas, bell, ColorMath.Alpha(c, 0.95f));
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(bell, antialias: true);
            using var band = Shapes.Rect(-28, -2, 28, 12);
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.35f));
            canvas.Restore();
            // The clipped band covers part of the bell's edge, so the outline is drawn again after
            // the clip is lifted.
            Toon.Outline(canvas, bell, c);
        }

        // The face is two closed lids, cheeks and a smile, drawn only for values under 0.5.
        if (Vary(item, 9) < 0.5f)
        {
            using var lids = new SKPath();
            lids.MoveTo(-12, -10);
            lids.QuadTo(-8, -5, -4, -10);
            lids.MoveTo(4, -10);
            lids.QuadTo(8, -5, 12, -10);
            Toon.Stroke(canvas, lids, Hue.INK, 2.2f);
            Toon.Cheeks(canvas, 0, -4, 26, 4.5f);
            Toon.Smile(canvas, 0, -5, 7);
        }

        Toon.Gloss(canvas, -10, -18, 7, 4, 0.5f);
    }
}
