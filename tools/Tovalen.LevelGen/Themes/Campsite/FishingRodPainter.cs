/*
 * Draws the rod rising to the right from the anchor at (0, 0) to its tip at (84, -76), with the
 * line falling from there to a float below the anchor. The line goes first, so the rod covers its
 * upper end and the float its lower one. Reel and fish are added on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A fishing rod held up at its butt (the anchor), its line dropping to a float far below. Details: the reel, a fish biting.</summary>
internal sealed class FishingRodPainter : PainterBase
{
    /// <summary>
    /// The box extends both above and below the anchor: the tip is at y = -76, and a biting fish
    /// reaches down to y = 72.
    /// </summary>
    public FishingRodPainter()
        : base("rod", new SKRect(-8, -84, 100, 74), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 84, -76, 86, 56, new SKColor(60, 60, 70, 200), 1.2f);
        Toon.Stick(canvas, 0, 0, 84, -76, item.Primary, 3.4f);
        Toon.Stick(canvas, 0, 0, 16, -14, Hue.INK, 5f);
        using (var floatBall = Shapes.Circle(86, 58, 6))
        {
            Toon.Body(canvas, floatBall, new SKColor(230, 60, 50));
        }

        if (Has(item, 0))
        {
            using var reel = Shapes.Circle(14, -6, 8);
            Toon.Body(canvas, reel, Hue.METAL);
            Toon.Disc(canvas, 14, -6, 3, Hue.INK);
        }

        if (Has(item, 1))
        {
            using var fish = new SKPath();
            fish.AddOval(new SKRect(68, 58, 94, 70));
            // The tail's point at x = 70 lies inside the oval, which starts at x = 68, so body and
            // tail join. The fish faces right, with its eye at x = 88.
            fish.AddPoly(new[] { new SKPoint(70, 64), new SKPoint(58, 56), new SKPoint(58, 72) });
            Toon.Body(canvas, fish, item.Secondary);
            Toon.Eye(canvas, 88, 63, 1.4f);
        }
    }
}
