/*
 * Paints an anvil standing on a log, with a horseshoe and a hammer as optional details. The log's
 * top and the anvil's base meet at -26, so moving one means moving the other. The kind can be set
 * by the caller, which lets the same drawing serve under another name.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>An anvil on a log, anchor at the foot, horn to the right. Primary is the log. Details: 0 a hammer resting on it, 1 a glowing horseshoe.</summary>
internal sealed class AnvilPainter : PainterBase
{
    public AnvilPainter(string kind = "anvil")
        : base(kind, new SKRect(-37, -70, 41, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var log = Shapes.Round(-18, -26, 18, 0, 3))
        {
            Toon.Body(canvas, log, item.Primary);
        }

        var iron = new SKColor(70, 74, 86);
        using (var anvil = Shapes.Polygon(new SKPoint(-24, -42), new SKPoint(22, -42), new SKPoint(36, -38), new SKPoint(14, -34), new SKPoint(10, -26), new SKPoint(-10, -26), new SKPoint(-14, -34), new SKPoint(-24, -36)))
        {
            Toon.Body(canvas, anvil, iron);
        }

        if (Has(item, 1))
        {
            using var shoe = new SKPath();
            // Angles run clockwise from the right, so 160 plus 220 ends at 20, going over the top.
            // The remaining 140 degrees are the gap, facing down to the anvil.
            shoe.AddArc(new SKRect(-12, -64, 18, -40), 160, 220);
            Toon.Stroke(canvas, shoe, new SKColor(250, 140, 50), 8f);
        }

        // Follows the horseshoe because the handle crosses its left end when both are shown.
        if (Has(item, 0))
        {
            Toon.Stick(canvas, -28, -46, 0, -46, Hue.WOOD, 4);
            using var head = Shapes.Round(-32, -54, -20, -40, 2);
            Toon.Body(canvas, head, iron);
        }
    }
}
