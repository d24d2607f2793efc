/*
 * Layers the saucer from the glass dome forward: dome fill, pilot, dome outline, hull, belly and
 * rim lights. The hull spans y = -11 to 15 and so hides the dome's flat base at -4, which makes
 * the pilot seem to sit inside.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A flying saucer, anchored at its middle. Details: a little green pilot under the dome, its rim lights lit.</summary>
internal sealed class UfoPainter : PainterBase
{
    public UfoPainter()
        : base("ufo", new SKRect(-48, -38, 48, 22), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var dome = new SKPath();
        dome.MoveTo(-22, -4);
        dome.CubicTo(-22, -36, 22, -36, 22, -4);
        dome.Close();
        Toon.Flat(canvas, dome, ColorMath.Alpha(Hue.GLASS, 0.9f));
        if (Has(item, 0))
        {
            // The pilot's disc reaches down to y = 8, past the dome's base, so it is clipped to
            // the glass. The clip is undone before the outline is drawn, as it would otherwise cut
            // that too.
            canvas.Save();
            canvas.ClipPath(dome, antialias: true);
            Toon.Disc(canvas, 0, -9, 17, new SKColor(140, 220, 90));
            Toon.Eyes(canvas, 0, -14, 10, 2.8f);
            Toon.Smile(canvas, 0, -8, 7);
            canvas.Restore();
        }

        Toon.Outline(canvas, dome, Hue.GLASS);
        Toon.Gloss(canvas, -10, -20, 4, 6, 0.6f);
        using (var saucer = Shapes.Ellipse(0, 2, 45, 13))
        {
            Toon.Ball(canvas, saucer, item.Primary);
        }

        using (var belly = Shapes.Ellipse(0, 12, 20, 6))
        {
            Toon.Body(canvas, belly, ColorMath.Darken(item.Primary, 0.2f));
        }

        var lit = Has(item, 1);
        for (var i = 0; i < 6; i++)
        {
            // Six lights run evenly from x = -32 to 32, symmetric about the anchor.
            var x = -32 + i * 12.8f;
            Toon.Disc(canvas, x, 3, 5, lit ? (i % 2 == 0 ? Hue.LAMP : item.Secondary) : ColorMath.Darken(item.Primary, 0.25f));
        }
    }
}
