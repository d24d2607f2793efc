using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>The tools that hang on a pegboard.</summary>
internal enum Tool
{
    Hammer,
    Saw,
    Wrench,
    Screwdriver,
    Pliers,
}

/// <summary>
/// A tool hanging from its peg, anchor at the peg. Primary is the handle. Details: 0 a rubber grip in
/// Secondary over the handle, 1 a paper tag on a string.
/// </summary>
internal sealed class HangingToolPainter : PainterBase
{
    private readonly Tool tool;

    public HangingToolPainter(string kind, Tool tool)
        : base(kind, new SKRect(-41, -5, 41, 84), 2, true)
    {
        this.tool = tool;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Sketched small, drawn a third bigger so a grip or a tag reads across the shop.
        canvas.Save();
        canvas.Scale(1.35f);
        Toon.Disc(canvas, 0, 0, 2.6f, new SKColor(90, 90, 100));
        var steel = Hue.METAL;
        var handle = Has(item, 0) ? item.Secondary : item.Primary;
        var grip = SKRect.Empty;
        switch (tool)
        {
            case Tool.Hammer:
                using (var head = Shapes.Round(-16, 2, 16, 12, 2))
                {
                    Toon.Body(canvas, head, steel);
                }

                grip = new SKRect(-4, 12, 4, 58);
                break;
            case Tool.Saw:
                using (var blade = Shapes.Polygon(new SKPoint(-6, 16), new SKPoint(6, 16), new SKPoint(14, 58), new SKPoint(-10, 58)))
                {
                    Toon.Body(canvas, blade, steel);
                }

                grip = new SKRect(-9, 2, 9, 18);
                break;
            case Tool.Wrench:
                Toon.Stick(canvas, 0, 8, 0, 50, steel, 6);
                using (var jaw = Shapes.Circle(0, 54, 7))
                {
                    Toon.Body(canvas, jaw, steel);
                }

                grip = new SKRect(-5, 6, 5, 30);
                break;
            case Tool.Screwdriver:
                Toon.Stick(canvas, 0, 30, 0, 58, steel, 3);
                grip = new SKRect(-6, 4, 6, 32);
                break;
            default:
                Toon.Stick(canvas, -3, 4, -6, 40, handle, 5);
                Toon.Stick(canvas, 3, 4, 6, 40, handle, 5);
                using (var nose = Shapes.Polygon(new SKPoint(-6, 38), new SKPoint(6, 38), new SKPoint(2, 58), new SKPoint(-2, 58)))
                {
                    Toon.Body(canvas, nose, steel);
                }

                grip = new SKRect(-9, 4, 9, 34);
                break;
        }

        if (tool != Tool.Pliers)
        {
            using var body = Shapes.Round(grip.Left, grip.Top, grip.Right, grip.Bottom, 3);
            Toon.Body(canvas, body, handle);
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, 2, 2, 16, 14, Hue.INK, 1.2f);
            using var tag = Shapes.RoundPolygon(2, new SKPoint(12, 12), new SKPoint(28, 12), new SKPoint(28, 32), new SKPoint(12, 32));
            Toon.Body(canvas, tag, Hue.CREAM);
            Toon.Line(canvas, 15, 22, 25, 22, Hue.INK, 1.6f);
        }

        canvas.Restore();
    }
}
