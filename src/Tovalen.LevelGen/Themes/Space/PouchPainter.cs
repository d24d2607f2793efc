/*
 * Draws the straw first so that the bag hides its lower end, then the lighter top seal, stripes
 * and label on the bag. The two details can be combined.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A drink pouch drifting in the cabin, anchored at its middle. Details: white stripes, a fruit label.</summary>
internal sealed class PouchPainter : PainterBase
{
    public PouchPainter()
        : base("pouch", new SKRect(-22, -40, 22, 30), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 6, -22, 14, -36, new SKColor(240, 240, 250), 4f);
        using (var bag = Shapes.Round(-18, -24, 18, 26, 6, 10))
        {
            Toon.Body(canvas, bag, item.Primary);
        }

        using (var top = Shapes.Round(-18, -24, 18, -16, 3))
        {
            Toon.Flat(canvas, top, ColorMath.Lighten(item.Primary, 0.4f));
        }

        if (Has(item, 0))
        {
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-17, -12, 17, -5));
            stripes.AddRect(new SKRect(-17, 16, 17, 23));
            Toon.Flat(canvas, stripes, Hue.SNOW);
        }

        if (Has(item, 1))
        {
            // The disc spans -7 to 15, so it overlaps the upper stripe by 2 and stops 1 short of
            // the lower one. The leaf line starts at its top edge.
            Toon.Disc(canvas, 0, 4, 11, item.Secondary);
            Toon.Line(canvas, 0, -7, 3, -11, Hue.LEAF, 3f);
        }

        Toon.Gloss(canvas, -10, 0, 3, 10, 0.4f);
    }
}
