/*
 * Draws a kitchen tool hanging down from y = 0. The hook, handle and cream dot are common to all;
 * Pick then chooses one of three heads, with the whisk as the default case. No Has test is used,
 * which agrees with the 0 passed to the base constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A ladle, spatula or whisk hanging from its hook, anchored at the hook; which one comes from the variant.</summary>
internal sealed class UtensilPainter : PainterBase
{
    public UtensilPainter()
        : base("utensil", new SKRect(-16, -3, 16, 76), 0, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var hook = new SKPath())
        {
            hook.MoveTo(0, 0);
            hook.QuadTo(5, 2, 3, 7);
            Toon.Stroke(canvas, hook, Hue.METAL, 1.8f);
        }

        Toon.Stick(canvas, 0, 8, 0, 42, item.Primary, 4.5f);
        Toon.Disc(canvas, 0, 11, 2, Hue.CREAM);
        switch (Pick(item, 0, 3))
        {
            case 0:
                // The metal neck starts at 40, above the handle's end at 42, so the two join
                // without a gap.
                Toon.Stick(canvas, 0, 40, 0, 52, Hue.METAL, 3f);
                Toon.Disc(canvas, 0, 62, 12, Hue.METAL);
                Toon.Gloss(canvas, -4, 58, 4, 3, 0.6f);
                break;
            case 1:
                using (var blade = Shapes.Round(-11, 44, 11, 74, 3, 6))
                {
                    Toon.Body(canvas, blade, item.Secondary);
                }

                using (var slots = new SKPath())
                {
                    // Gives three slots, centred on x = -5, 0 and 5, each 2.8 wide, all collected
                    // in one path.
                    for (var x = -5; x <= 5; x += 5)
                    {
                        slots.AddRoundRect(new SKRect(x - 1.4f, 50, x + 1.4f, 68), 1.4f, 1.4f);
                    }

                    Toon.Flat(canvas, slots, ColorMath.Darken(item.Secondary, 0.35f));
                }

                break;
            default:
                using (var loops = new SKPath())
                {
                    // Each width adds one closed wire, down the left side and back up the right;
                    // all meet at the handle's end (0, 42) and reach down to y = 74.
                    foreach (var w in new[] { 12f, 7f, 2f })
                    {
                        loops.MoveTo(0, 42);
                        loops.CubicTo(-w - 2, 60, -w, 74, 0, 74);
                        loops.CubicTo(w, 74, w + 2, 60, 0, 42);
                    }

                    Toon.Stroke(canvas, loops, ColorMath.Darken(Hue.METAL, 0.2f), 1.6f);
                }

                break;
        }
    }
}
