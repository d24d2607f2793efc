/*
 * Paints a tiered fountain from back to front: column, bowl, water, pool, basin, rim and panels,
 * then the optional extras. Coordinates are in plan units with the foot near y 0, and a canvas
 * scale of K shrinks them all between Save and Restore. The side falls and the pool are painted
 * for every item, while the spout depends on detail 0.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>
/// The square's stone fountain: a wide basin, a column and a bowl on top; Primary is the stone.
/// Details: the water running, a ring of flower tubs on the rim, a bird on the bowl.
/// </summary>
internal sealed class FountainPainter : PainterBase
{
    // Drawn at this size of its plan, to keep the big basin within a difference square's reach of a test canvas.
    private const float K = 0.8f;

    /// <summary>
    /// Left, top and right must carry the same K as the canvas scale in Paint: the top is -190 *
    /// 0.8 = -152 and the half width 92.8. The 3 matches the detail flags 0 to 2 tested there.
    /// </summary>
    public FountainPainter()
        : base("fountain", new SKRect(-116 * K, -190 * K, 116 * K, 4), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(K);
        var stone = item.Primary;
        var water = new SKColor(120, 190, 236);
        using (var column = Shapes.Rect(-12, -132, 12, -50))
        {
            Toon.Body(canvas, column, ColorMath.Darken(stone, 0.05f));
        }

        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-52, -142);
            bowl.LineTo(52, -142);
            bowl.QuadTo(40, -118, 0, -116);
            bowl.QuadTo(-40, -118, -52, -142);
            bowl.Close();
            Toon.Body(canvas, bowl, stone);
        }

        using (var falls = new SKPath())
        {
            // The falls end at y -66, where the pool, painted later, covers their lower ends.
            falls.MoveTo(-50, -138);
            falls.QuadTo(-64, -100, -70, -66);
            falls.MoveTo(50, -138);
            falls.QuadTo(64, -100, 70, -66);
            Toon.Stroke(canvas, falls, ColorMath.Alpha(water, 0.85f), 5f);
        }

        if (Has(item, 0))
        {
            using var spout = new SKPath();
            spout.MoveTo(0, -146);
            spout.QuadTo(0, -176, 0, -178);
            spout.MoveTo(0, -174);
            spout.QuadTo(-30, -180, -46, -142);
            spout.MoveTo(0, -174);
            spout.QuadTo(30, -180, 46, -142);
            // A wide blue pass with a narrow pale one on top gives each jet a bright core. The
            // side jets land at x 46 either way, inside the bowl's edge at 52.
            Toon.Stroke(canvas, spout, ColorMath.Alpha(water, 0.85f), 6f);
            Toon.Stroke(canvas, spout, ColorMath.Alpha(Hue.SNOW, 0.8f), 2f);
        }

        using (var pool = Shapes.Ellipse(0, -58, 104, 14))
        {
            Toon.Flat(canvas, pool, water);
        }

        using (var basin = new SKPath())
        {
            basin.MoveTo(-112, -60);
            basin.LineTo(112, -60);
            basin.LineTo(108, -4);
            // The control point at 4 pulls the middle of the foot down to y 0, halfway between it
            // and the corners at -4.
            basin.QuadTo(0, 4, -108, -4);
            basin.Close();
            Toon.Body(canvas, basin, stone);
        }

        using (var rim = Shapes.Round(-114, -66, 114, -54, 5))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(stone, 0.15f));
        }

        using (var panels = new SKPath())
        {
            for (var x = -80f; x <= 80; x += 40)
            {
                panels.AddRoundRect(new SKRect(x - 15, -46, x + 15, -14), 4, 4);
            }

            Toon.Stroke(canvas, panels, ColorMath.Darken(stone, 0.2f), 1.8f);
        }

        if (Has(item, 1))
        {
            foreach (var x in new[] { -84f })
            {
                // The tub's foot is 2 units below the rim's top at -66, so it stands on the rim
                // without a gap.
                using var tub = Shapes.Round(x - 14, -82, x + 14, -64, 2, 5);
                Toon.Body(canvas, tub, new SKColor(190, 110, 80));
                Toon.Puffs(canvas, new SKPoint3[] { new(x - 6, -86, 7), new(x + 6, -86, 7), new(x, -92, 7) }, Hue.LEAF);
                Toon.Dot(canvas, x - 4, -90, 3, item.Secondary);
                Toon.Dot(canvas, x + 5, -86, 3, item.Secondary);
                Toon.Dot(canvas, x, -95, 3, item.Secondary);
            }
        }

        if (Has(item, 2))
        {
            // The bird's underside at -143 comes down to the bowl's top edge at -142, and it is
            // painted after the spout so that the right-hand jet passes behind it.
            using var bird = Shapes.Ellipse(36, -153, 15, 10);
            Toon.Body(canvas, bird, new SKColor(160, 160, 176));
            Toon.Disc(canvas, 50, -164, 8, new SKColor(160, 160, 176));
            using var beak = Shapes.Polygon(new SKPoint(57, -167), new SKPoint(64, -164), new SKPoint(57, -161));
            Toon.Flat(canvas, beak, Hue.GOLD);
            Toon.Dot(canvas, 52, -166, 1.6f, Hue.INK);
        }

        canvas.Restore();
    }
}
