/*
 * Paints a toy car from back to front, so that each part covers the joins of the one before:
 * spoiler, body, window, number disc, lamp, wheels and key. Details 0 and 1 switch the disc and
 * the spoiler.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A chunky wind-up race car facing right. Details: a number disc on its side, a spoiler.</summary>
internal sealed class ToyCarPainter : PainterBase
{
    public ToyCarPainter()
        : base("toycar", new SKRect(-48, -52, 44, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The spoiler goes first because the body then covers the lower end of its strut.
        if (Has(item, 1))
        {
            Toon.Stick(canvas, -30, -24, -34, -38, new SKColor(70, 70, 90), 4f);
            using var wing = Shapes.Round(-46, -49, -20, -37, 3);
            Toon.Body(canvas, wing, item.Secondary);
        }

        using (var body = new SKPath())
        {
            // The curves run from the tail over the roof to the nose, and Close adds the flat
            // underside at y -10.
            body.MoveTo(-38, -10);
            body.CubicTo(-40, -26, -30, -28, -18, -28);
            body.CubicTo(-12, -42, 14, -42, 18, -28);
            body.CubicTo(34, -28, 42, -22, 40, -10);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var glass = Shapes.Round(-8, -37, 10, -28, 4, 0))
        {
            Toon.FlatBody(canvas, glass, Hue.GLASS);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, -2, -19, 10.5f, Hue.SNOW);
            Toon.Line(canvas, -2, -25, -2, -13, Hue.INK, 2.6f);
        }

        Toon.Dot(canvas, 37, -19, 3.5f, Hue.LAMP);
        // Wheels of radius 10 centred at y -9 overlap the underside and reach down to y 1.
        Toon.Disc(canvas, -24, -9, 10, new SKColor(56, 52, 66));
        Toon.Disc(canvas, 24, -9, 10, new SKColor(56, 52, 66));
        Toon.Disc(canvas, -24, -9, 4, item.Secondary);
        Toon.Disc(canvas, 24, -9, 4, item.Secondary);
        using var key = new SKPath();
        key.MoveTo(-38, -22);
        key.LineTo(-42, -22);
        Toon.Stroke(canvas, key, Hue.GOLD, 3f);
    }
}
