/*
 * Paints the fountain from the basin upwards, with the running water last so that it falls over
 * the stone. Paint applies SIZE around the anchor and PaintFull draws in design units, while the
 * bounds passed to the base are in the scaled size. Stone parts take their colour from Primary,
 * with the front wall slightly darker; the water, fish and lilies have fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// A round stone fountain, anchored at the front of its basin. Primary is the stone. Details: the jets
/// running, a fish spouting on top, water lilies in the basin.
/// </summary>
internal sealed class FountainPainter : PainterBase
{
    /// <summary>
    /// Bounds are in scaled units: the basin's half width of 116 times 0.8 gives 92.8, inside 96.
    /// Widening the basin or raising SIZE means widening them.
    /// </summary>
    public FountainPainter()
        : base("fountain", new SKRect(-96, -148, 96, 19), 3, false)
    {
    }

    /// <summary>Drawn at this share of its design size so the checks can still turn and scale it.</summary>
    public const float SIZE = 0.8f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        var stone = item.Primary;
        var water = new SKColor(120, 190, 230);
        using (var basin = Shapes.Ellipse(0, -30, 116, 30))
        {
            Toon.Body(canvas, basin, stone);
        }

        using (var pool = Shapes.Ellipse(0, -36, 104, 20))
        {
            Toon.Flat(canvas, pool, water);
        }

        // The lilies belong between the pool and the front wall: earlier and the water would cover
        // them, later and they would lie over the stone rim.
        if (Has(item, 2))
        {
            foreach (var x in new[] { -70f, 60f })
            {
                using var pad = Shapes.Ellipse(x, -34, 19, 6.5f);
                Toon.Body(canvas, pad, Hue.LEAF);
                Toon.Disc(canvas, x, -39, 7.5f, new SKColor(250, 160, 200));
            }
        }

        // The upper edge sags from y = -30 at the sides to 0 in the middle, and the lower one from
        // -10 to 20, which gives the wall its rounded front.
        using (var wall = new SKPath())
        {
            wall.MoveTo(-116, -30);
            wall.QuadTo(0, 30, 116, -30);
            wall.LineTo(116, -10);
            wall.QuadTo(0, 50, -116, -10);
            wall.Close();
            Toon.Body(canvas, wall, ColorMath.Darken(stone, 0.08f));
        }

        using (var stem = Shapes.RoundPolygon(3, new SKPoint(-12, -36), new SKPoint(12, -36), new SKPoint(8, -100), new SKPoint(-8, -100)))
        {
            Toon.Body(canvas, stem, stone);
        }

        // The bowl's underside reaches y = -93 in the middle, below the stem's top at -100, so
        // drawing it after the stem hides the join.
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-48, -108);
            bowl.QuadTo(0, -78, 48, -108);
            bowl.Close();
            Toon.Body(canvas, bowl, stone);
        }

        using (var top = Shapes.RoundPolygon(3, new SKPoint(-6, -108), new SKPoint(6, -108), new SKPoint(4, -136), new SKPoint(-4, -136)))
        {
            Toon.Body(canvas, top, stone);
        }

        // The fish replaces a plain stone ball at the same height, so the column has a finish
        // whether the detail is on or off.
        if (Has(item, 1))
        {
            using var fish = new SKPath();
            fish.MoveTo(-20, -140);
            fish.QuadTo(0, -168, 22, -148);
            fish.QuadTo(6, -128, -20, -140);
            fish.Close();
            Toon.Body(canvas, fish, new SKColor(214, 180, 90));
            using var tail = Shapes.Polygon(new SKPoint(-18, -140), new SKPoint(-34, -156), new SKPoint(-34, -124));
            Toon.Body(canvas, tail, new SKColor(214, 180, 90));
        }
        else
        {
            Toon.Disc(canvas, 0, -140, 8, stone);
        }

        if (Has(item, 0))
        {
            // One path holds four arcs: two from the top to beside the bowl's rim at y = -106, and
            // two from the rim down into the pool. It is stroked twice, a wide water colour and
            // then a narrow white, to give each jet a bright core.
            using var jets = new SKPath();
            jets.MoveTo(2, -150);
            jets.QuadTo(30, -184, 54, -106);
            jets.MoveTo(-2, -150);
            jets.QuadTo(-30, -184, -54, -106);
            jets.MoveTo(44, -106);
            jets.QuadTo(70, -90, 84, -40);
            jets.MoveTo(-44, -106);
            jets.QuadTo(-70, -90, -84, -40);
            Toon.Stroke(canvas, jets, ColorMath.Alpha(water, 0.9f), 5f);
            Toon.Stroke(canvas, jets, ColorMath.Alpha(SKColors.White, 0.7f), 2f);
        }
    }
}
