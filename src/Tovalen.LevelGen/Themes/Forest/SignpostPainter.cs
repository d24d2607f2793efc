/*
 * Draws a post and one arm, then adds up to three independent extras, each placed to fit the fixed
 * arm and post. The front arm points to positive x and the optional back arm to negative x.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A wooden finger post by the path. Details: a tent pictogram on the arm, a second arm pointing back, a little roof.</summary>
internal sealed class SignpostPainter : PainterBase
{
    /// <summary>
    /// The 3 matches detail indices 0 to 2, and the rectangle leaves room for the roof's peak at y
    /// = -110 even when no roof is drawn.
    /// </summary>
    public SignpostPainter()
        : base("signpost", new SKRect(-48, -112, 50, 6), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var post = Shapes.Rect(-5, -96, 5, 0))
        {
            Toon.Body(canvas, post, Hue.WOOD);
        }

        using (var arm = Shapes.RoundPolygon(3, new SKPoint(-8, -88), new SKPoint(34, -88), new SKPoint(46, -78), new SKPoint(34, -68), new SKPoint(-8, -68)))
        {
            Toon.Body(canvas, arm, item.Primary);
        }

        if (Has(item, 0))
        {
            // The badge is 24 across on an arm 20 high, so it stands out by 2 above and below. The
            // tent's corners stay within its radius of 12.
            using var badge = Shapes.Circle(16, -78, 12);
            Toon.Body(canvas, badge, Hue.SNOW);
            using var tent = Shapes.Polygon(new SKPoint(8, -72), new SKPoint(16, -85), new SKPoint(24, -72));
            Toon.Flat(canvas, tent, new SKColor(60, 120, 70));
        }

        if (Has(item, 1))
        {
            // Starts at y = -62, 6 below the front arm's lower edge, so the two arms do not touch.
            using var back = Shapes.RoundPolygon(3, new SKPoint(8, -62), new SKPoint(-32, -62), new SKPoint(-44, -53), new SKPoint(-32, -44), new SKPoint(8, -44));
            Toon.Body(canvas, back, item.Secondary);
            Toon.Line(canvas, -28, -53, 0, -53, Hue.SNOW, 3f);
        }

        if (Has(item, 2))
        {
            // The eaves at y = -92 lie 4 below the post's top, which hides its square end.
            using var roof = Shapes.Polygon(new SKPoint(-22, -92), new SKPoint(0, -110), new SKPoint(22, -92));
            Toon.Body(canvas, roof, new SKColor(110, 80, 60));
        }
    }
}
