/*
 * Paints a net on a pole, with the pole split in two so that it passes behind the see-through bag
 * lower down and in front of it near the hoop. The bag and mesh lie between, followed by the
 * optional catch and the hoop.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A child's shrimping net stuck upright in the sand. Detail: a second net colour band, a catch in the net.</summary>
internal sealed class ShrimpNetPainter : PainterBase
{
    public ShrimpNetPainter()
        : base("shrimpnet", new SKRect(-26, -112, 26, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, 2, 0, -70, Hue.WOOD_LIGHT, 4f);
        using (var bag = new SKPath())
        {
            bag.MoveTo(-20, -92);
            bag.QuadTo(-18, -62, 0, -58);
            bag.QuadTo(18, -62, 20, -92);
            bag.Close();
            Toon.Fill(canvas, bag, ColorMath.Alpha(item.Primary, 0.55f));
            canvas.Save();
            canvas.ClipPath(bag, antialias: true);
            using var mesh = new SKPath();
            for (var i = -4; i <= 4; i++)
            {
                // Each pass draws two slanting lines that cross at (6i, -76), forming diamonds.
                // They overshoot the bag on every side, so the clip is what ends them at its edge.
                mesh.MoveTo(i * 6 - 10, -96);
                mesh.LineTo(i * 6 + 10, -56);
                mesh.MoveTo(i * 6 + 10, -96);
                mesh.LineTo(i * 6 - 10, -56);
            }

            Toon.Stroke(canvas, mesh, item.Primary, 1.3f);
            canvas.Restore();
            Toon.Outline(canvas, bag, item.Primary);
        }

        if (Has(item, 1))
        {
            Toon.Disc(canvas, -5, -72, 10, new SKColor(236, 120, 90));
            Toon.Disc(canvas, 8, -76, 8, new SKColor(240, 150, 110));
        }

        using (var hoop = Shapes.Ellipse(0, -92, 21, 7))
        {
            // The hoop is drawn with or without the first detail, which just swaps metal for the
            // second colour.
            Toon.Stroke(canvas, hoop, Has(item, 0) ? item.Secondary : Hue.METAL, 5.5f);
        }

        // Comes last so that the pole lies over the catch and meets the hoop's front edge at -85.
        Toon.Stick(canvas, 0, -70, 0, -84, Hue.WOOD_LIGHT, 4f);
    }
}
