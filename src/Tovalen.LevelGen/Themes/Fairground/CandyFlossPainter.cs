/*
 * Stacks a holder, then sticks and floss, with the optional smaller floss painted before the main
 * one so that the main cloud overlaps it where they meet. Each stick goes down before its own
 * puffs, which hide its upper end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>A cloud of candy floss on a stick, standing in a holder on the counter. Detail: a second, smaller floss beside it.</summary>
internal sealed class CandyFlossPainter : PainterBase
{
    public CandyFlossPainter()
        : base("candyfloss", new SKRect(-36, -92, 44, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var holder = Shapes.Round(-16, -14, 16, 0, 3))
        {
            Toon.Body(canvas, holder, new SKColor(200, 60, 80));
        }

        if (Has(item, 0))
        {
            Toon.Stick(canvas, 12, -14, 20, -40, Hue.CREAM, 3f);
            Span<SKPoint3> small = stackalloc SKPoint3[3];
            small[0] = new SKPoint3(18, -50, 12);
            small[1] = new SKPoint3(28, -56, 10);
            small[2] = new SKPoint3(22, -64, 9);
            Toon.Puffs(canvas, small, item.Secondary);
        }

        // The stick ends at y -40, inside the lowest puff, whose edge reaches -48 + 13 = -35; if
        // the floss is lifted by much, the stick must grow with it.
        Toon.Stick(canvas, -2, -14, -4, -40, Hue.CREAM, 3f);
        Span<SKPoint3> puffs = stackalloc SKPoint3[4];
        puffs[0] = new SKPoint3(-14, -54, 15);
        puffs[1] = new SKPoint3(2, -62, 17);
        puffs[2] = new SKPoint3(-6, -72, 13);
        puffs[3] = new SKPoint3(-4, -48, 13);
        Toon.Puffs(canvas, puffs, item.Primary);
    }
}
