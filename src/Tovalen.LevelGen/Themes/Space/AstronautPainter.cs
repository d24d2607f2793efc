/*
 * Paints the "astronaut" item around its middle, from the backpack forward to the helmet. Limbs
 * are drawn before the body so that it hides their inner ends, and the helmet comes after the body
 * to cover the neck. Secondary colours the boots and gloves, while Primary colours the visor and
 * the optional chest pack.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A floating astronaut, anchored at the middle. Details: the right arm waving up (else down), a coloured chest pack.</summary>
internal sealed class AstronautPainter : PainterBase
{
    public AstronautPainter()
        : base("astronaut", new SKRect(-37, -48, 38, 46), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var suit = new SKColor(244, 244, 250);
        // The pack is 22 wide on each side and the body 17, so a strip of 5 stays visible at
        // either edge.
        using (var pack = Shapes.Round(-22, -20, 22, 18, 6))
        {
            Toon.Body(canvas, pack, new SKColor(170, 176, 196));
        }

        Toon.Stick(canvas, -8, 18, -12, 38, suit, 10f);
        Toon.Stick(canvas, 8, 18, 12, 38, suit, 10f);
        using (var boots = new SKPath())
        {
            boots.AddRoundRect(new SKRect(-19, 34, -5, 44), 4, 4);
            boots.AddRoundRect(new SKRect(5, 34, 19, 44), 4, 4);
            Toon.Body(canvas, boots, item.Secondary);
        }

        Toon.Stick(canvas, -16, -6, -28, 12, suit, 9f);
        // Both poses start from the same shoulder at (16, -6). The lowered arm mirrors the left
        // one, and the glove moves with the hand in either case.
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 16, -6, 28, -26, suit, 9f);
            Toon.Disc(canvas, 29, -30, 6, item.Secondary);
        }
        else
        {
            Toon.Stick(canvas, 16, -6, 28, 12, suit, 9f);
            Toon.Disc(canvas, 29, 15, 6, item.Secondary);
        }

        Toon.Disc(canvas, -29, 15, 6, item.Secondary);
        using (var body = Shapes.Round(-17, -12, 17, 22, 8))
        {
            Toon.Body(canvas, body, suit);
        }

        if (Has(item, 1))
        {
            using var chest = Shapes.Round(-11, -4, 11, 14, 3);
            Toon.Body(canvas, chest, item.Primary);
            Toon.Dot(canvas, -5, 5, 2.4f, Hue.LAMP);
            Toon.Dot(canvas, 3, 5, 2.4f, new SKColor(240, 90, 90));
        }

        // Reaches down to y -9, overlapping the body's top at -12, so no gap opens at the neck.
        Toon.Disc(canvas, 0, -28, 19, suit);
        using (var visor = Shapes.Round(-13, -38, 13, -18, 9))
        {
            Toon.Ball(canvas, visor, item.Primary);
        }

        Toon.Gloss(canvas, -6, -32, 4, 3, 0.7f);
    }
}
