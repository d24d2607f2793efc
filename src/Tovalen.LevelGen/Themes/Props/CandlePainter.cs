/*
 * Paints a candle from its holder upwards, adding the glow and flame over the finished wax and
 * wick only when detail 0 is set.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>A candle in a holder, anchor at its foot. Primary is the wax. Detail 0: lit, with a glow.</summary>
internal sealed class CandlePainter : PainterBase
{
    public CandlePainter(string kind = "candle")
        : base(kind, new SKRect(-16, -50, 16, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var holder = Shapes.Ellipse(0, -3.5f, 11, 3))
        {
            Toon.Body(canvas, holder, Hue.GOLD);
        }

        using (var wax = Shapes.Round(-5, -30, 5, -5, 2))
        {
            Toon.Body(canvas, wax, item.Primary);
        }

        // The wick rises from the wax's top at y = -30; when lit, the flame starts at y = -31 and
        // is painted over its upper part.
        Toon.Line(canvas, 0, -30, 0, -33, Hue.INK, 1.2f);
        if (Has(item, 0))
        {
            // The translucent glow must come before the flame, or it would tint it.
            Toon.Dot(canvas, 0, -38, 12, ColorMath.Alpha(Hue.LAMP, 0.4f));
            using var flame = Shapes.Leaf(new SKPoint(0, -31), new SKPoint(0, -46), 6);
            Toon.Flat(canvas, flame, new SKColor(255, 170, 40));
            Toon.Dot(canvas, 0, -35, 2, Hue.SNOW);
        }
    }
}
