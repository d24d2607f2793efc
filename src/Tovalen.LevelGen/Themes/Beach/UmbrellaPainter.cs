/*
 * Draws a parasol as a leaning pole, a fan of six panels that meet at the top, and a knob over the
 * point where they meet. The pole comes first so that the canopy hides its upper end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A beach parasol planted in the sand. Detail: every other panel in a second colour (else white).</summary>
internal sealed class UmbrellaPainter : PainterBase
{
    public UmbrellaPainter()
        : base("umbrella", new SKRect(-62, -136, 62, 8), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 4, 0, -4, -118, Hue.WOOD_LIGHT, 4f);
        const int panels = 6;
        for (var i = 0; i < panels; i++)
        {
            var x0 = -58f + i * (116f / panels);
            // Panels are about 19.3 wide and span -58 to 58. One panel's x1 is the next one's x0,
            // so both curve along the same seam.
            var x1 = x0 + 116f / panels;
            using var panel = new SKPath();
            panel.MoveTo(-4, -126);
            panel.QuadTo(x0 * 0.6f - 4, -122, x0, -92);
            panel.QuadTo((x0 + x1) / 2f, -84, x1, -92);
            panel.QuadTo(x1 * 0.6f - 4, -122, -4, -126);
            panel.Close();
            // Panels 0, 2 and 4 take the primary colour; 1, 3 and 5 are white unless flag 0 is
            // set.
            var colour = i % 2 == 0 ? item.Primary : Has(item, 0) ? item.Secondary : Hue.SNOW;
            Toon.Body(canvas, panel, colour);
        }

        Toon.Disc(canvas, -4, -127, 4.5f, Hue.GOLD);
    }
}
