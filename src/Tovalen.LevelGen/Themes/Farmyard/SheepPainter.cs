/*
 * Draws a sheep in layers: legs, fleece, then the dark head with its ear, a tuft of wool and the
 * eye. Paint scales the canvas and PaintBody does the drawing in unscaled units. The optional mark
 * is painted on the fleece before the head, and the optional ribbon and bell come last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A woolly sheep, dark face to the right. Details: a bell on a ribbon, a coloured mark on its fleece.</summary>
internal sealed class SheepPainter : PainterBase
{
    /// <summary>
    /// These bounds apply after scaling: the snout side of the head at x = 50 becomes 65, inside
    /// 72.
    /// </summary>
    public SheepPainter()
        : base("sheep", new SKRect(-62, -88, 72, 8), 2, true)
    {
    }

    // Drawn larger than its old size and placed at smaller scales, so its details stay easy to see.
    private const float SIZE = 1.3f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The scale must be undone after PaintBody, or later drawing on this canvas would grow as
        // well.
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var face = new SKColor(70, 60, 66);
        foreach (var x in new[] { -24f, -12f, 14f, 26f })
        {
            // Legs start at y = -20, where the fleece painted next covers their tops.
            Toon.Stick(canvas, x, -20, x, 0, face, 4f);
        }

        Span<SKPoint3> wool = stackalloc SKPoint3[8];
        wool[0] = new SKPoint3(-30, -32, 12);
        wool[1] = new SKPoint3(-18, -44, 13);
        wool[2] = new SKPoint3(0, -48, 14);
        wool[3] = new SKPoint3(18, -44, 13);
        wool[4] = new SKPoint3(28, -32, 12);
        wool[5] = new SKPoint3(14, -24, 13);
        wool[6] = new SKPoint3(-14, -24, 13);
        // The seven earlier puffs form a ring; this larger one fills its middle.
        wool[7] = new SKPoint3(0, -30, 16);
        Toon.Puffs(canvas, wool, item.Primary);
        if (Has(item, 1))
        {
            using var mark = Shapes.Circle(-10, -36, 10.5f);
            Toon.Flat(canvas, mark, item.Secondary);
        }

        using (var head = Shapes.RoundPolygon(6, new SKPoint(30, -50), new SKPoint(44, -48), new SKPoint(50, -30), new SKPoint(36, -28)))
        {
            Toon.Body(canvas, head, face);
        }

        using (var ear = Shapes.Leaf(new SKPoint(32, -46), new SKPoint(20, -42), 6))
        {
            Toon.Body(canvas, ear, face);
        }

        Toon.Disc(canvas, 34, -54, 7, item.Primary);
        Toon.Dot(canvas, 42, -42, 2.4f, SKColors.White);
        // A small dark pupil on a white dot, set slightly up and right, lets the eye show against
        // the dark face.
        Toon.Dot(canvas, 42.6f, -42.4f, 1.3f, Hue.INK);
        if (Has(item, 0))
        {
            Toon.Line(canvas, 30, -30, 38, -20, new SKColor(60, 120, 200), 4.5f);
            // The bell's top at -14 - 8 = -22 covers the ribbon's end at -20.
            Toon.Disc(canvas, 38, -14, 8, Hue.GOLD);
        }
    }
}
