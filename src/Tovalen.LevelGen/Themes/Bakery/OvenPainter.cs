/*
 * Paints a bread oven at a reduced scale, working from the back to the front: hood, brick dome,
 * mouth, fire, loaves, sill and peel. Each part relies on the next to hide its edge, as the dome
 * does for the foot of the hood and the sill for the bottom of the mouth. The coordinates in Paint
 * are those of the full-size plan, and K shrinks them through the canvas.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>
/// A brick bread oven with an arched mouth and a chimney hood; Primary is the brick. Details: the fire lit,
/// loaves baking in the mouth, a peel leaning against it.
/// </summary>
internal sealed class OvenPainter : PainterBase
{
    /// <summary>Drawn at this size of its plan.</summary>
    public const float K = 0.8f;

    /// <summary>
    /// The plan's sides and top are multiplied by K to match what Paint draws, so the half width is
    /// 104 * 0.8 = 83.2. The 7 below the ground line is not scaled.
    /// </summary>
    public OvenPainter()
        : base("oven", new SKRect(-104 * K, -214 * K, 104 * K, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(K);
        var brick = item.Primary;
        using (var hood = Shapes.Polygon(new SKPoint(-40, -210), new SKPoint(40, -210), new SKPoint(70, -160), new SKPoint(-70, -160)))
        {
            Toon.Body(canvas, hood, ColorMath.Darken(brick, 0.1f));
        }

        using var dome = Shapes.Round(-96, -164, 96, 0, 70, 2);
        Toon.Body(canvas, dome, brick);

        using (var joints = new SKPath())
        {
            for (var y = -140f; y < -4; y += 16)
            {
                joints.MoveTo(-90, y);
                joints.LineTo(90, y);
                for (var x = -84f + (y % 32 == 0 ? 0 : 12); x < 90; x += 24)
                {
                    joints.MoveTo(x, y);
                    joints.LineTo(x, y + 16);
                }
            }

            canvas.Save();
            // The joints run straight out to x = 90, so the clip trims them to the dome's rounded
            // top. The inner save and restore lift the clip again before the mouth is drawn.
            canvas.ClipPath(dome, antialias: true);
            Toon.Stroke(canvas, joints, ColorMath.Darken(brick, 0.22f), 1.4f);
            canvas.Restore();
        }

        using var mouth = Shapes.Round(-48, -100, 48, -44, 40, 0);
        var lit = Has(item, 0);
        Toon.FlatBody(canvas, mouth, lit ? new SKColor(250, 150, 50) : new SKColor(50, 36, 40));
        if (lit)
        {
            for (var i = 0; i < 4; i++)
            {
                // Flames stand at x = -30, -10, 10 and 30, their tips alternating between y = -76
                // and -68.
                var x = -30 + i * 20f;
                using var flame = Shapes.Leaf(new SKPoint(x, -46), new SKPoint(x + 2, -76 + (i % 2) * 8), 14);
                Toon.Flat(canvas, flame, new SKColor(255, 214, 80));
            }
        }

        if (Has(item, 1))
        {
            foreach (var x in new[] { -22f, 22f })
            {
                using var loaf = Shapes.Round(x - 16, -62, x + 16, -44, 9, 2);
                Toon.Body(canvas, loaf, new SKColor(190, 120, 60));
            }
        }

        using (var sill = Shapes.Round(-60, -46, 60, -36, 2))
        {
            Toon.Body(canvas, sill, Hue.STONE);
        }

        if (Has(item, 2))
        {
            Toon.Stick(canvas, 64, -4, 92, -150, Hue.WOOD, 6f);
            using var blade = Shapes.Round(56, -22, 82, 0, 4);
            Toon.Body(canvas, blade, Hue.WOOD_LIGHT);
        }

        canvas.Restore();
    }
}
