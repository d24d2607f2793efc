/*
 * Paints a chest whose lid state decides the drawing order as well as the shape. An open lid and
 * its gold go behind the box, while a shut lid goes in front of it. The straps, the seam and the
 * optional lock come afterwards and are shared by both states.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A treasure chest half sunk in the sand. Details: the lid open on a heap of gold (else shut), a lock.</summary>
internal sealed class ChestPainter : PainterBase
{
    public ChestPainter()
        : base("chest", new SKRect(-42, -68, 42, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var open = Has(item, 0);
        if (open)
        {
            using var lid = Shapes.RoundPolygon(4, new SKPoint(-34, -36), new SKPoint(34, -36), new SKPoint(30, -64), new SKPoint(-30, -64));
            Toon.Body(canvas, lid, ColorMath.Darken(wood, 0.15f));
            // The puffs reach below y -36, where the box begins, so the box painted next hides
            // their lower parts and the gold looks heaped inside.
            Toon.Puffs(canvas, stackalloc SKPoint3[]
            {
                new SKPoint3(-18, -38, 9), new SKPoint3(-4, -42, 10), new SKPoint3(12, -40, 9), new SKPoint3(24, -36, 7),
            }, Hue.GOLD);
            using (var gem = Shapes.Star(-4, -46, 5, 2.5f, 4))
            {
                Toon.Flat(canvas, gem, SKColors.White);
            }
        }

        using (var box = Shapes.Round(-36, -36, 36, 0, 4))
        {
            Toon.Body(canvas, box, wood);
        }

        if (!open)
        {
            using var lid = new SKPath();
            // The shut lid starts at -34 and laps 2 units over the box top at -36, leaving no gap.
            lid.MoveTo(-36, -34);
            lid.CubicTo(-36, -58, 36, -58, 36, -34);
            lid.Close();
            Toon.Body(canvas, lid, ColorMath.Lighten(wood, 0.08f));
            Toon.Line(canvas, -24, -36, -24, -52, Hue.GOLD, 4);
            Toon.Line(canvas, 24, -36, 24, -52, Hue.GOLD, 4);
        }

        Toon.Line(canvas, -24, -34, -24, -2, Hue.GOLD, 4);
        Toon.Line(canvas, 24, -34, 24, -2, Hue.GOLD, 4);
        Toon.Line(canvas, -33, -20, 33, -20, ColorMath.Darken(wood, 0.3f), 1.6f);
        if (Has(item, 1))
        {
            // Runs from -38 to -16, so on a shut chest the plate bridges the lid and the box.
            using var lockPlate = Shapes.Round(-9, -38, 9, -16, 3);
            Toon.Body(canvas, lockPlate, Hue.GOLD);
            Toon.Dot(canvas, 0, -28, 2.5f, Hue.INK);
        }
    }
}
