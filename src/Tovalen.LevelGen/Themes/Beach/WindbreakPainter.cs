/*
 * Draws three sagging cloth panels between four poles set 30 units apart, with the middle panel in
 * the second colour, or white without flag 0. The panels come first, so the poles cover the seams
 * between them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A striped canvas windbreak on poles. Detail: the stripes in a second colour (else white).</summary>
internal sealed class WindbreakPainter : PainterBase
{
    public WindbreakPainter()
        : base("windbreak", new SKRect(-52, -64, 52, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var poles = new[] { -46f, -16f, 14f, 44f };
        for (var i = 0; i < 3; i++)
        {
            var x0 = poles[i];
            var x1 = poles[i + 1];
            using var panel = new SKPath();
            panel.MoveTo(x0, -54);
            // The right end drops by 0, 2 and 4 units from panel to panel, while each left end
            // starts again at -54, which makes the tops uneven.
            panel.QuadTo((x0 + x1) / 2, -50 + i * 2, x1, -54 + i * 2);
            panel.LineTo(x1, -8 + i * 2);
            panel.QuadTo((x0 + x1) / 2, -4, x0, -8);
            panel.Close();
            Toon.Body(canvas, panel, i % 2 == 0 ? item.Primary : Has(item, 0) ? item.Secondary : Hue.SNOW);
        }

        foreach (var x in poles)
        {
            Toon.Stick(canvas, x, 2, x, -60, Hue.WOOD, 3.5f);
        }
    }
}
