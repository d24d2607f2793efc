/*
 * Paints from the inside out: base, stem, leaves and flower, then the translucent bell over them,
 * so the plant is seen through the glass. The second detail changes both the tint of the glass and
 * whether the lamp is drawn.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A seedling under a glass bell, the crew's garden, anchored at its base. Details: a flower, the grow lamp on.</summary>
internal sealed class PlantPodPainter : PainterBase
{
    public PlantPodPainter()
        : base("plantpod", new SKRect(-30, -80, 30, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var base_ = Shapes.Round(-26, -16, 26, 0, 4))
        {
            Toon.Body(canvas, base_, item.Primary);
        }

        Toon.Stick(canvas, 0, -16, 0, -48, Hue.STEM, 3.5f);
        using (var leaves = new SKPath())
        {
            using var a = Shapes.Leaf(new SKPoint(0, -26), new SKPoint(-18, -38), 9);
            using var b = Shapes.Leaf(new SKPoint(0, -32), new SKPoint(18, -44), 9);
            // Joins both leaves into one path so that they are painted as a single body; the path
            // takes in their outlines, so the two sources can be disposed at the end of the block.
            leaves.AddPath(a);
            leaves.AddPath(b);
            Toon.Body(canvas, leaves, Hue.LEAF);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                // Spaces five petals 72 degrees apart on a circle of radius 8. Subtracting 90 puts
                // the first straight up, at (0, -60).
                var a = (i * 72f - 90f) * MathF.PI / 180f;
                Toon.Disc(canvas, 8 * MathF.Cos(a), -52 + 8 * MathF.Sin(a), 6.5f, item.Secondary);
            }

            Toon.Disc(canvas, 0, -52, 5f, Hue.GOLD);
        }

        using var bell = new SKPath();
        bell.MoveTo(-22, -16);
        bell.LineTo(-22, -52);
        // The arch peaks near -71.5, which is where the lamp sits.
        bell.CubicTo(-22, -78, 22, -78, 22, -52);
        bell.LineTo(22, -16);
        bell.Close();
        var glass = Has(item, 1) ? new SKColor(255, 236, 150, 90) : new SKColor(190, 230, 250, 70);
        Toon.Flat(canvas, bell, glass);
        Toon.Stroke(canvas, bell, new SKColor(150, 190, 215), 2f);
        if (Has(item, 1))
        {
            using var lamp = Shapes.Round(-10, -76, 10, -70, 2);
            Toon.Body(canvas, lamp, Hue.LAMP);
        }

        Toon.Gloss(canvas, -12, -52, 3, 10, 0.5f);
    }
}
