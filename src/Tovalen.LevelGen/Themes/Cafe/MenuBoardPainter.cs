/*
 * Draws a standing menu board in layers: legs, frame, slate, chalk lines, then the optional
 * drawings. The legs come first so that the frame hides their upper ends. The lines vary from item
 * to item through Vary, and Has decides on each drawing.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A standing A-board with the day's menu chalked on it; Primary is the frame. Details: a cup drawn on it, a cake drawn on it.</summary>
internal sealed class MenuBoardPainter : PainterBase
{
    public MenuBoardPainter()
        : base("menuboard", new SKRect(-34, -92, 34, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -22, -40, -30, 0, item.Primary, 4.5f);
        Toon.Stick(canvas, 22, -40, 30, 0, item.Primary, 4.5f);
        using (var frame = Shapes.RoundPolygon(3, new SKPoint(-18, -88), new SKPoint(18, -88), new SKPoint(28, -14), new SKPoint(-28, -14)))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        using (var slate = Shapes.Polygon(new SKPoint(-14, -82), new SKPoint(14, -82), new SKPoint(22, -20), new SKPoint(-22, -20)))
        {
            Toon.Flat(canvas, slate, new SKColor(50, 70, 64));
        }

        var chalk = new SKColor(240, 240, 228);
        using (var lines = new SKPath())
        {
            for (var i = 0; i < 3; i++)
            {
                // Lines sit at -44, -36 and -28, each starting 1 further left as the slate widens.
                // Vary sets the right end: 0.5 would give 11.
                var y = -44 + i * 8f;
                lines.MoveTo(-14 - i, y);
                lines.LineTo(6 + 10 * Vary(item, i), y);
            }

            Toon.Stroke(canvas, lines, chalk, 1.8f);
        }

        if (Has(item, 0))
        {
            Pictogram.Draw(canvas, Picture.Cup, -4, -62, 34, chalk);
        }

        if (Has(item, 1))
        {
            // Placed among the chalk lines, so it is drawn after them, in pink to stand out from
            // the writing.
            Pictogram.Draw(canvas, Picture.Cake, 7, -33, 30, new SKColor(250, 170, 190));
        }
    }
}
