/*
 * Draws an upright cone whose scale pattern is clipped to its outline, with a short stalk on top.
 * It has no optional details, hence the 0 passed to the base constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A fallen pine cone standing on its end.</summary>
internal sealed class PineconePainter : PainterBase
{
    public PineconePainter()
        : base("pinecone", new SKRect(-20, -46, 20, 5), 0, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var cone = Shapes.Ellipse(0, -21, 14, 20);
        Toon.Body(canvas, cone, item.Primary);
        canvas.Save();
        canvas.ClipPath(cone, antialias: true);
        using (var scales = new SKPath())
        {
            for (var row = 0; row < 6; row++)
            {
                var y = -36 + row * 6.5f;
                for (var k = -2; k <= 2; k++)
                {
                    // Odd rows shift by half the spacing of 7, as roof tiles do: x runs from -14
                    // to 14, then from -10.5 to 17.5. Arcs beyond the cone are cut off by the
                    // clip.
                    var x = k * 7f + (row % 2) * 3.5f;
                    scales.MoveTo(x - 4, y);
                    scales.QuadTo(x, y + 6, x + 4, y);
                }
            }

            Toon.Stroke(canvas, scales, ColorMath.Darken(item.Primary, 0.35f), 1.6f);
        }

        // The stalk rises from the cone's top at y = -41, outside the clip, so it would be lost
        // without this Restore.
        canvas.Restore();
        Toon.Stick(canvas, 0, -41, 1, -44, Hue.BARK, 2f);
    }
}
