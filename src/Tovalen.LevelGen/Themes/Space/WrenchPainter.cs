/*
 * Assembles the spanner along the x axis: shaft, grip, open jaw on the right, ringed end on the
 * left, and the ribbon last so it lies over the grip. The jaw and the ring cover the shaft's two
 * ends.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A spanner drifting loose in the cabin, anchored at its middle. Primary is the grip. Detail: a tether ribbon tied on.</summary>
internal sealed class WrenchPainter : PainterBase
{
    public WrenchPainter()
        : base("wrench", new SKRect(-44, -14, 46, 31), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var steel = new SKColor(190, 198, 212);
        Toon.Stick(canvas, -26, 0, 26, 0, steel, 8f);
        using (var grip = Shapes.Round(-24, -6, 6, 6, 5))
        {
            Toon.Body(canvas, grip, item.Primary);
        }

        // The jaw is a disc spanning x = 21 to 43 minus a slot from 34 to 46; the slot must run
        // past 43 or the mouth would not open to the right.
        using (var head = Shapes.Circle(32, 0, 11))
        using (var gap = Shapes.Rect(34, -4, 46, 4))
        using (var jaw = head.Op(gap, SKPathOp.Difference))
        {
            Toon.Body(canvas, jaw, steel);
        }

        Toon.Disc(canvas, -32, 0, 8, steel);
        Toon.Dot(canvas, -32, 0, 3.5f, new SKColor(60, 60, 80));
        if (Has(item, 0))
        {
            using var ribbon = new SKPath();
            ribbon.MoveTo(-10, 4);
            ribbon.CubicTo(-20, 24, 0, 12, -8, 22);
            ribbon.CubicTo(4, 26, 10, 14, 20, 20);
            Toon.Stroke(canvas, ribbon, item.Secondary, 7.5f);
        }
    }
}
