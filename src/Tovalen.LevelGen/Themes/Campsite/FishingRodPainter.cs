using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A fishing rod held up at its butt (the anchor), its line dropping to a float far below. Detail: a fish biting.</summary>
internal sealed class FishingRodPainter : PainterBase
{
    public FishingRodPainter()
        : base("rod", new SKRect(-6, -60, 78, 56), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn on a larger grid, then shrunk to fit the bounds.
        canvas.Save();
        canvas.Scale(0.7f);
        Toon.Line(canvas, 84, -76, 86, 56, new SKColor(60, 60, 70, 200), 1.2f);
        Toon.Stick(canvas, 0, 0, 84, -76, item.Primary, 3.4f);
        Toon.Stick(canvas, 0, 0, 16, -14, Hue.INK, 5f);
        using (var floatBall = Shapes.Circle(86, 58, 6))
        {
            Toon.Body(canvas, floatBall, new SKColor(230, 60, 50));
        }

        using (var reel = Shapes.Circle(14, -6, 8))
        {
            Toon.Body(canvas, reel, Hue.METAL);
        }

        if (Has(item, 0))
        {
            using var fish = new SKPath();
            fish.AddOval(new SKRect(64, 54, 108, 76));
            fish.AddPoly(new[] { new SKPoint(68, 65), new SKPoint(52, 54), new SKPoint(52, 76) });
            Toon.Body(canvas, fish, item.Secondary);
            Toon.Eye(canvas, 98, 62, 2f);
        }

        canvas.Restore();
    }
}
