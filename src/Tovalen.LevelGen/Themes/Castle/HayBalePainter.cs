/*
 * Paint layers back to front in coordinates relative to the anchor, so an optional pitchfork goes
 * down first and the bale then covers its foot. Straw strokes and two twine lines finish the
 * front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>A bale of hay tied with twine, anchor at its foot. Primary is the straw. Detail 0: a pitchfork stuck in it.</summary>
internal sealed class HayBalePainter : PainterBase
{
    public HayBalePainter(string kind = "hay")
        : base(kind, new SKRect(-32, -74, 32, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 6, -20, 22, -70, Hue.WOOD, 4);
            using var tines = new SKPath();
            // Both tines start at y -20, inside the bale, whose top is at -32. Only the last 6 and
            // 4 units, up to -38 and -36, stay visible.
            tines.MoveTo(0, -20);
            tines.LineTo(3, -38);
            tines.MoveTo(6, -20);
            tines.LineTo(9, -36);
            Toon.Stroke(canvas, tines, Hue.METAL, 3f);
        }

        using (var bale = Shapes.Round(-30, -32, 30, 0, 5))
        {
            Toon.Body(canvas, bale, item.Primary);
        }

        using (var straws = new SKPath())
        {
            // Starts run -24, -17 and so on to 25, and the last stroke leans to x 28, still inside
            // the right edge at 30.
            for (var x = -24f; x < 26; x += 7)
            {
                straws.MoveTo(x, -28);
                straws.LineTo(x + 3, -6);
            }

            Toon.Stroke(canvas, straws, ColorMath.Darken(item.Primary, 0.15f), 1.3f);
        }

        Toon.Line(canvas, -12, -32, -12, 0, new SKColor(150, 90, 50), 2.4f);
        Toon.Line(canvas, 12, -32, 12, 0, new SKColor(150, 90, 50), 2.4f);
    }
}
