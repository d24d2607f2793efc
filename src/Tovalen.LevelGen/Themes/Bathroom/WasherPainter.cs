/*
 * Paints the machine from back to front: body, control panel, dial, door ring, drum with its
 * washing, then the door and the sock. The three detail flags are independent of each other, so
 * each combination must look right. TopSurface tells where other things can stand, and it has to
 * follow the body's top edge in Paint.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>
/// A front-loading washing machine, anchored at its feet; a box of powder or a basket sits on top. Primary
/// is the washing behind the door. Details: the door standing open, the dial lit, a sock stuck to the glass.
/// </summary>
internal sealed class WasherPainter : PainterBase, ISurfacePainter
{
    public WasherPainter()
        : base("washer", new SKRect(-52, -108, 84, 4), 3, true)
    {
    }

    /// <summary>
    /// Top and bottom are both -104, the body's top edge, so the surface is a line with no height;
    /// its ends stay 10 units inside the body's sides at 48.
    /// </summary>
    public SKRect TopSurface => new(-38, -104, 38, -104);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var body = Shapes.Round(-48, -104, 48, -2, 6))
        {
            Toon.Body(canvas, body, Hue.SNOW);
        }

        using (var panel = Shapes.Rect(-44, -96, 44, -80))
        {
            Toon.Flat(canvas, panel, new SKColor(226, 232, 240));
        }

        Toon.Disc(canvas, 30, -88, 6, Has(item, 1) ? new SKColor(110, 220, 140) : new SKColor(150, 156, 170));
        if (Has(item, 1))
        {
            using var display = Shapes.Round(-36, -94, 6, -82, 2);
            Toon.Body(canvas, display, new SKColor(110, 220, 140));
        }

        Toon.Disc(canvas, 0, -42, 29, new SKColor(170, 178, 196));
        using (var drum = Shapes.Circle(0, -42, 22))
        {
            Toon.Fill(canvas, drum, new SKColor(60, 70, 90));
            canvas.Save();
            canvas.ClipPath(drum, antialias: true);
            // The ellipse runs to x = -24, outside the drum's 22, and the clip cuts it to the
            // round opening.
            using var washing = Shapes.Ellipse(-2, -30, 22, 14);
            Toon.Flat(canvas, washing, item.Primary);
            Toon.Dot(canvas, 10, -40, 7, item.Secondary);
            canvas.Restore();
        }

        if (Has(item, 0))
        {
            using var door = Shapes.Ellipse(56, -42, 16, 28);
            Toon.Body(canvas, door, new SKColor(170, 178, 196));
            using var pane = Shapes.Ellipse(57, -42, 10, 20);
            Toon.Flat(canvas, pane, new SKColor(190, 226, 246, 200));
        }
        else
        {
            // The shut door's glass has an alpha of 110, so the washing painted before it still
            // shows.
            using var glass = Shapes.Circle(0, -42, 22);
            Toon.Flat(canvas, glass, new SKColor(190, 226, 246, 110));
            Toon.Gloss(canvas, -8, -52, 8, 4, 0.5f);
        }

        if (Has(item, 2))
        {
            using var sock = Shapes.Round(-14, -56, -2, -30, 5);
            Toon.Body(canvas, sock, item.Secondary);
            using var toe = Shapes.Round(-14, -34, 8, -26, 4);
            Toon.Body(canvas, toe, item.Secondary);
        }
    }
}
