/*
 * Draws a low heap of net resting on y = 0. The heap's outline doubles as the clip for its mesh,
 * and the clip is lifted before the details, so floats and crab lie over the net instead of being
 * cut by it. The crab is painted last and stays on top where it overlaps a float.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A heap of fishing net on the quay. Primary is the net. Details: a string of cork floats, a crab caught in it.</summary>
internal sealed class NetPilePainter : PainterBase
{
    public NetPilePainter()
        : base("netpile", new SKRect(-46, -36, 46, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var heap = new SKPath())
        {
            heap.MoveTo(-44, 0);
            heap.QuadTo(-40, -26, -14, -30);
            heap.QuadTo(4, -36, 20, -26);
            heap.QuadTo(42, -20, 44, 0);
            heap.Close();
            Toon.Body(canvas, heap, item.Primary);
            canvas.Save();
            canvas.ClipPath(heap, antialias: true);
            using var mesh = new SKPath();
            // Crossing diagonals every 8 units start well beyond the heap's ±44, because each one
            // shifts 30 sideways on its way up; starting at the edge would leave a corner bare.
            for (var x = -60f; x < 60; x += 8)
            {
                mesh.MoveTo(x, 0);
                mesh.LineTo(x + 30, -36);
                mesh.MoveTo(x, -36);
                mesh.LineTo(x + 30, 0);
            }

            Toon.Stroke(canvas, mesh, ColorMath.Darken(item.Primary, 0.3f), 1f);
            canvas.Restore();
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                // The remainder makes the string zigzag: floats sit at x = -32, -17, -2, 13 and
                // 28, with y alternating between -18 and -26.
                using var cork = Shapes.Ellipse(-32 + i * 15, -18 - (i % 2) * 8, 6, 4.5f);
                Toon.Body(canvas, cork, new SKColor(250, 160, 60));
            }
        }

        if (Has(item, 1))
        {
            using var shell = Shapes.Ellipse(26, -9, 13, 9);
            Toon.Body(canvas, shell, new SKColor(230, 80, 60));
            Toon.Line(canvas, 17, -12, 12, -18, new SKColor(230, 80, 60), 3f);
            Toon.Line(canvas, 35, -12, 40, -18, new SKColor(230, 80, 60), 3f);
            Toon.Dot(canvas, 23, -14, 1.4f, Hue.INK);
            Toon.Dot(canvas, 29, -14, 1.4f, Hue.INK);
        }
    }
}
