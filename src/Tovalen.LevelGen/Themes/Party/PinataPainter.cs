/*
 * Draws a hanging star with a face, using y downwards from the hook at the origin. The cord and
 * streamers go down first, then the star, its bands and last the face, so that the fringe cannot
 * cover the eyes or smile.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A star piñata on a cord, anchored at the hook; Primary is the paper. Details: streamers from the points, bands of fringe.</summary>
internal sealed class PinataPainter : PainterBase
{
    public PinataPainter()
        : base("pinata", new SKRect(-46, -2, 46, 112), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, 0, 22, new SKColor(110, 96, 90), 1.6f);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-34f, 62f), (34f, 62f), (-20f, 90f), (20f, 90f) })
            {
                // Scaling x by 1.1 splays each streamer outwards: one from (34, 62) ends at (37.4,
                // 76).
                Toon.Line(canvas, x, y, x * 1.1f, y + 14, item.Secondary, 6f);
            }
        }

        using var star = Shapes.Star(0, 58, 40, 20, 5);
        Toon.Body(canvas, star, item.Primary);
        if (Has(item, 1))
        {
            // The bands are wider than the star, so the clip trims them to its outline; Restore
            // lifts it before the face.
            canvas.Save();
            canvas.ClipPath(star, antialias: true);
            using var bands = new SKPath();
            bands.AddRect(new SKRect(-46, 46, 46, 52));
            bands.AddRect(new SKRect(-46, 62, 46, 68));
            Toon.Flat(canvas, bands, item.Secondary);
            canvas.Restore();
        }

        Toon.Eyes(canvas, 0, 56, 12, 2.8f);
        Toon.Smile(canvas, 0, 64, 8);
    }
}
