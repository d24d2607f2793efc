/*
 * Assembles the soldier from the stand up to the hat, letting each part overlap the one before so
 * that no gaps show at waist, neck or brow. The cross belts are clipped to the coat, and the plume
 * and hat band come last because they lie on the finished hat.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A wooden toy soldier in a tall hat. Details: white cross belts, a plume and band on the hat.</summary>
internal sealed class SoldierPainter : PainterBase
{
    public SoldierPainter()
        : base("soldier", new SKRect(-24, -104, 28, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var stand = Shapes.Round(-16, -6, 16, 0, 2))
        {
            Toon.Body(canvas, stand, Hue.WOOD);
        }

        var trousers = new SKColor(40, 50, 90);
        // Both legs share one path and leave a gap of 2; they end at -5, one unit into the stand.
        using (var legs = new SKPath())
        {
            legs.AddRoundRect(new SKRect(-10, -30, -1, -5), 2, 2);
            legs.AddRoundRect(new SKRect(1, -30, 10, -5), 2, 2);
            Toon.Body(canvas, legs, trousers);
        }

        // Reaches down to -28, covering the tops of the legs at -30.
        using var coat = Shapes.Round(-13, -60, 13, -28, 4);
        Toon.Body(canvas, coat, item.Primary);
        Toon.Stick(canvas, -16, -56, -17, -34, item.Primary, 5f);
        Toon.Stick(canvas, 16, -56, 17, -34, item.Primary, 5f);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(coat, antialias: true);
            using var belts = new SKPath();
            // The belts start and end at x 14 and -14, outside the coat's 13, so the clip gives
            // them clean ends along its sides.
            belts.MoveTo(-14, -60);
            belts.LineTo(14, -30);
            belts.MoveTo(14, -60);
            belts.LineTo(-14, -30);
            Toon.Stroke(canvas, belts, Hue.SNOW, 7f);
            canvas.Restore();
        }

        // Drawn after the belts so that it covers their lower ends, which also lie at y -30.
        Toon.Line(canvas, -13, -30, 13, -30, Hue.GOLD, 3f);
        Toon.Disc(canvas, 0, -68, 9, Hue.SKIN);
        Toon.Cheeks(canvas, 0, -66, 10, 2.4f);
        Toon.Eyes(canvas, 0, -69, 7, 1.6f);
        // The brim at -74 comes below the top of the head at -77, so the hat sits on the head.
        using (var hat = Shapes.Round(-10, -92, 10, -74, 4, 1))
        {
            Toon.Body(canvas, hat, Hue.INK);
        }

        Toon.Line(canvas, -10, -76, 10, -76, Hue.GOLD, 2f);
        if (Has(item, 1))
        {
            // Ends at -79, which keeps it clear of the gold line at -76.
            using var band = Shapes.Rect(-10, -86, 10, -79);
            Toon.Flat(canvas, band, item.Secondary);
            using var plume = Shapes.Leaf(new SKPoint(2, -90), new SKPoint(20, -100), 14);
            Toon.Body(canvas, plume, item.Secondary);
            // An ellipse laid over the leaf shape to fill out the plume.
            using var puff = Shapes.Ellipse(13, -94, 11, 7);
            Toon.Body(canvas, puff, item.Secondary);
        }
    }
}
