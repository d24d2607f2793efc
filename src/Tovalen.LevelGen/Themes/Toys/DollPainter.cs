/*
 * Builds the doll in layers, with the leg and shoe first, then the dress, arms, head, hair and
 * face, and the optional bow last. Each layer covers the joins of the one below. The dress is
 * filled and outlined in separate steps so that the spots can go between them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A rag doll sitting with its legs out, anchored at its seat. Primary is the dress. Details: a hair bow, a spotted dress.</summary>
internal sealed class DollPainter : PainterBase
{
    public DollPainter()
        : base("doll", new SKRect(-28, -86, 40, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Hair has two fixed colours chosen by Pick, so it does not follow the item's own colours.
        var hair = Pick(item, 0, 2) == 0 ? new SKColor(230, 120, 60) : new SKColor(250, 210, 100);
        // Starts under the dress, which is painted later and hides the hip end.
        Toon.Stick(canvas, 0, -6, 32, -4, new SKColor(250, 250, 250), 8f);
        Toon.Disc(canvas, 34, -5, 5, new SKColor(200, 60, 70));
        using var dress = Shapes.Polygon(new SKPoint(-10, -46), new SKPoint(10, -46), new SKPoint(22, 0), new SKPoint(-22, 0));
        Toon.Fill(canvas, dress, item.Primary);
        if (Has(item, 1))
        {
            canvas.Save();
            // Some spots cross the edge: the one at (-16, -2) with radius 5.5 reaches y 3.5, past
            // the hem at 0, and the clip cuts it off.
            canvas.ClipPath(dress, antialias: true);
            using var spots = new SKPath();
            foreach (var (x, y) in new[] { (-10f, -10f), (6f, -14f), (-2f, -28f), (12f, -4f), (-4f, -40f), (-16f, -2f) })
            {
                spots.AddCircle(x, y, 5.5f);
            }

            Toon.Flat(canvas, spots, Hue.SNOW);
            canvas.Restore();
        }

        // Comes after the restore, since the clip would cut away the outer half of the line.
        Toon.Outline(canvas, dress, item.Primary);
        Toon.Stick(canvas, -10, -40, -18, -22, Hue.SKIN, 5f);
        Toon.Stick(canvas, 10, -40, 18, -22, Hue.SKIN, 5f);
        Toon.Disc(canvas, 0, -58, 15, Hue.SKIN);
        using (var fringe = new SKPath())
        {
            // The upper half of a circle slightly wider than the head, so the hair caps it and
            // leaves the face free.
            fringe.AddArc(new SKRect(-16, -75, 16, -43), 180, 180);
            Toon.Body(canvas, fringe, hair);
        }

        Toon.Dot(canvas, -5, -56, 2f, Hue.INK);
        Toon.Dot(canvas, 5, -56, 2f, Hue.INK);
        Toon.Smile(canvas, 0, -50, 6);
        if (Has(item, 0))
        {
            using var bow = new SKPath();
            bow.AddPoly(new[] { new SKPoint(10, -70), new SKPoint(30, -82), new SKPoint(30, -58) });
            bow.AddPoly(new[] { new SKPoint(10, -70), new SKPoint(-10, -82), new SKPoint(-10, -58) });
            Toon.Body(canvas, bow, new SKColor(240, 90, 130));
        }
    }
}
