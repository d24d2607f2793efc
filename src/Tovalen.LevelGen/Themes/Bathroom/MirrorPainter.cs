/*
 * Paints a mirror hanging down from y = 0, with an optional light bar in the first 12 units and
 * the frame from 14 to 136. The glass goes over the frame, and the steam heart and star go over
 * the glass and its shine.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>
/// A bathroom mirror hung from its top (the anchor). Primary is the frame. Details: a light bar above it, a
/// heart drawn in the steam, a sticker star in the corner.
/// </summary>
internal sealed class MirrorPainter : PainterBase
{
    public MirrorPainter()
        : base("mirror", new SKRect(-64, -4, 64, 140), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            using var bar = Shapes.Round(-50, -2, 50, 12, 6);
            Toon.Body(canvas, bar, Hue.METAL);
            foreach (var x in new[] { -30f, 0f, 30f })
            {
                // A translucent halo goes under each bulb. It reaches down to 15, and the frame
                // painted next covers the part below 14.
                Toon.Dot(canvas, x, 6, 9f, new SKColor(255, 240, 160, 140));
                Toon.Disc(canvas, x, 6, 5f, Hue.LAMP);
            }
        }

        using (var frame = Shapes.Round(-60, 14, 60, 136, 14))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        // Inset by 10 from the frame on each side. The gradient's limits, 24 and 126, repeat the
        // glass's top and bottom and must change with them.
        using var glass = Shapes.Round(-50, 24, 50, 126, 10);
        Backdrop.VerticalPath(canvas, glass, 24, 126, new SKColor(214, 236, 246), new SKColor(176, 212, 232));
        Toon.Outline(canvas, glass, new SKColor(176, 212, 232), 1.6f);
        using (var shine = Shapes.Polygon(new SKPoint(-40, 110), new SKPoint(-24, 110), new SKPoint(20, 34), new SKPoint(4, 34)))
        {
            Toon.Flat(canvas, shine, new SKColor(255, 255, 255, 110));
        }

        if (Has(item, 1))
        {
            // Only stroked, so the glass shows through the heart.
            using var heart = Shapes.Heart(14, 84, 34);
            Toon.Stroke(canvas, heart, new SKColor(255, 255, 255, 230), 4f);
        }

        if (Has(item, 2))
        {
            using var star = Shapes.Star(-30, 50, 15, 7, 5);
            Toon.Body(canvas, star, item.Secondary);
        }
    }
}
