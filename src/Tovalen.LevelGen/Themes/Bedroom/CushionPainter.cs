/*
 * Paints a cushion with curved, pulled-in sides in layers: cover, optional stripes, outline and
 * centre button. Fill and outline are separate calls so that the stripes can go between them and
 * leave the edge line whole.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A plump cushion propped up, anchored at its base. Primary is the cover. Detail: broad stripes.</summary>
internal sealed class CushionPainter : PainterBase
{
    public CushionPainter()
        : base("cushion", new SKRect(-30, -50, 30, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var cushion = new SKPath();
        cushion.MoveTo(-26, -46);
        cushion.QuadTo(0, -38, 26, -46);
        cushion.QuadTo(20, -22, 26, 0);
        cushion.QuadTo(0, -6, -26, 0);
        cushion.QuadTo(-20, -22, -26, -46);
        cushion.Close();
        Toon.Fill(canvas, cushion, item.Primary);
        if (Has(item, 0))
        {
            // The stripes are wider than the cushion, 30 against 26 each side, and the clip trims
            // them to its curved edge. Restore lifts the clip again before the outline is drawn.
            canvas.Save();
            canvas.ClipPath(cushion, antialias: true);
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-30, -36, 30, -28));
            stripes.AddRect(new SKRect(-30, -20, 30, -12));
            Toon.Flat(canvas, stripes, item.Secondary);
            canvas.Restore();
        }

        Toon.Outline(canvas, cushion, item.Primary);
        Toon.Disc(canvas, 0, -24, 3.5f, ColorMath.Darken(item.Primary, 0.25f));
    }
}
