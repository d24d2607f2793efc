/*
 * Paints a luggage trolley from back to front: handle, bed, a wooden box that is part of the basic
 * drawing, the optional loads, and the wheels. Bit 0 adds the trunk and bit 1 the parcel. Their
 * outlines don't overlap, so either load can come or go without changing how the other looks.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A porter's luggage trolley, its handle to the left. Primary is the frame. Details: a trunk on top, a parcel tied with string.</summary>
internal sealed class TrolleyPainter : PainterBase
{
    public TrolleyPainter()
        : base("trolley", new SKRect(-48, -76, 46, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        using (var handle = new SKPath())
        {
            handle.MoveTo(-30, -16);
            handle.LineTo(-44, -62);
            handle.LineTo(-34, -66);
            // An open path can't be filled, so the outline is made by stroking it twice: 6 wide in
            // the outline colour, then 3 wide in the frame's, which leaves 1.5 showing on both
            // sides. Swapping the two would bury the frame colour.
            Toon.Stroke(canvas, handle, ColorMath.Outline(frame), 6f);
            Toon.Stroke(canvas, handle, frame, 3f);
        }

        using (var bed = Shapes.Round(-34, -20, 42, -12, 2))
        {
            Toon.Body(canvas, bed, frame);
        }

        using (var box = Shapes.Round(-26, -44, 18, -20, 3))
        {
            Toon.Body(canvas, box, Hue.WOOD);
        }

        if (Has(item, 0))
        {
            // The trunk's bottom at -44 is the top of the box, so moving or resizing the box means
            // moving the trunk.
            using var trunk = Shapes.Round(-22, -72, 26, -44, 4);
            Toon.Body(canvas, trunk, item.Secondary);
            Toon.Line(canvas, -22, -58, 26, -58, ColorMath.Darken(item.Secondary, 0.3f), 2f);
            Toon.Dot(canvas, 2, -58, 3.5f, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            // The parcel stands on the bed at -20, just right of the box that ends at x 18, and
            // its top at -40 stays below the trunk that juts out above it.
            using var parcel = Shapes.Round(20, -40, 42, -20, 2);
            Toon.Body(canvas, parcel, new SKColor(214, 180, 130));
            Toon.Line(canvas, 31, -40, 31, -20, new SKColor(150, 60, 50), 1.8f);
            Toon.Line(canvas, 20, -30, 42, -30, new SKColor(150, 60, 50), 1.8f);
        }

        // The wheels come after the bed, which they overlap by half a unit, and the hubs after the
        // wheels.
        Toon.Disc(canvas, -22, -6, 6.5f, new SKColor(50, 48, 58));
        Toon.Disc(canvas, 32, -6, 6.5f, new SKColor(50, 48, 58));
        Toon.Disc(canvas, -22, -6, 2.5f, Hue.METAL);
        Toon.Disc(canvas, 32, -6, 2.5f, Hue.METAL);
    }
}
