/*
 * Paints the tools and handle before the box, so that the box front hides their lower ends, and
 * puts the seam and stickers on last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A metal toolbox with a handle, anchor at its bottom. Primary is the box. Details: 0 tools sticking out, 1 a sticker.</summary>
internal sealed class ToolboxPainter : PainterBase
{
    public ToolboxPainter(string kind = "toolbox")
        : base(kind, new SKRect(-32, -48, 32, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // Both shafts start at -20, six units below the box's top edge at -26, so they seem to
            // come from inside it.
            Toon.Stick(canvas, -14, -20, -20, -44, Hue.WOOD, 4);
            using var head = Shapes.Round(-27, -48, -13, -41, 2);
            Toon.Body(canvas, head, Hue.METAL);
            Toon.Stick(canvas, 10, -20, 16, -42, new SKColor(220, 60, 60), 4.5f);
        }

        using (var handle = new SKPath())
        {
            handle.MoveTo(-12, -26);
            handle.LineTo(-12, -34);
            handle.LineTo(12, -34);
            handle.LineTo(12, -26);
            // The same open path is stroked twice: the narrower metal stroke leaves 1.2 units of
            // outline showing on either side.
            Toon.Stroke(canvas, handle, ColorMath.Outline(Hue.METAL), 5);
            Toon.Stroke(canvas, handle, Hue.METAL, 2.6f);
        }

        using (var box = Shapes.Round(-29, -26, 29, 0, 3))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        Toon.Line(canvas, -27, -18, 27, -18, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        if (Has(item, 1))
        {
            // This detail adds two stickers, a gold star and a disc in the item's secondary
            // colour, so a change to the secondary colour shows only while it is set.
            using var sticker = Shapes.Star(-12, -9, 9, 4.5f, 5);
            Toon.Body(canvas, sticker, Hue.GOLD);
            using var dot = Shapes.Circle(12, -9, 7);
            Toon.Body(canvas, dot, item.Secondary);
        }
    }
}
