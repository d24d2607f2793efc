/*
 * Paints the mound, pole, cloth, star and finial in that order, each over the last. The cloth path
 * is kept for the whole method because it serves as fill, clip and outline.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A flag planted in the dust, flying to the right. Detail: the lower half of the cloth in a second colour.</summary>
internal sealed class FlagPainter : PainterBase
{
    public FlagPainter()
        : base("flag", new SKRect(-14, -84, 48, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var mound = Shapes.Ellipse(0, -2, 10, 4))
        {
            Toon.Body(canvas, mound, new SKColor(180, 170, 200));
        }

        Toon.Stick(canvas, 0, -2, 0, -80, Hue.METAL, 3f);
        using var cloth = new SKPath();
        cloth.MoveTo(2, -78);
        cloth.CubicTo(16, -84, 28, -72, 44, -78);
        cloth.LineTo(44, -50);
        // Runs the top edge backwards, 28 units lower, so the cloth keeps the same height along
        // its wave.
        cloth.CubicTo(28, -44, 16, -56, 2, -50);
        cloth.Close();
        Toon.Body(canvas, cloth, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(cloth, antialias: true);
            // Starts at -64, midway down the hoist edge, and runs past the hem; the clip trims it
            // to the wave. The star crosses -64, so it has to be painted afterwards.
            using var half = Shapes.Rect(0, -64, 46, -40);
            Toon.Flat(canvas, half, ColorMath.Lighten(item.Secondary, 0.2f));
            canvas.Restore();
            Toon.Outline(canvas, cloth, item.Primary);
        }

        using (var star = Shapes.Star(16, -68, 7, 3.2f, 5))
        {
            Toon.Flat(canvas, star, Hue.SNOW);
        }

        Toon.Disc(canvas, 0, -81, 3, Hue.GOLD);
    }
}
