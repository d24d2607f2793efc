/*
 * Draws a terrace parasol in plan units, with the ground at y 0 and negative y going up. Paint
 * scales the canvas by K once, so its numbers stay unscaled, while the left, top and right bounds
 * given to the base class are multiplied by K to match. The optional stripes, valance and finial
 * then go over the canopy in that order.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A terrace parasol on its pole, foot on the ground; Primary is the canopy. Details: stripes, a scalloped valance, a finial.</summary>
internal sealed class ParasolPainter : PainterBase
{
    /// <summary>Drawn at this size of its plan.</summary>
    public const float K = 0.88f;

    public ParasolPainter()
        : base("parasol", new SKRect(-96 * K, -206 * K, 96 * K, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(K);
        Toon.Stick(canvas, 0, -176, 0, 0, new SKColor(236, 236, 230), 5f);
        using var canopy = new SKPath();
        canopy.MoveTo(-92, -148);
        canopy.QuadTo(-60, -190, 0, -194);
        canopy.QuadTo(60, -190, 92, -148);
        canopy.QuadTo(0, -160, -92, -148);
        canopy.Close();
        Toon.Body(canvas, canopy, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The stripes overshoot the canopy: they start at y -196, above its top at -194, and
            // end at -148, while the hem curves up to -154 in the middle. The clip trims them and
            // must be undone before the valance, which hangs below the hem.
            canvas.ClipPath(canopy, antialias: true);
            using var stripes = new SKPath();
            foreach (var x in new[] { -56f, 0f, 56f })
            {
                stripes.MoveTo(x * 0.1f - 6, -196);
                stripes.LineTo(x * 0.1f + 6, -196);
                stripes.LineTo(x + 14, -148);
                stripes.LineTo(x - 14, -148);
                stripes.Close();
            }

            Toon.Flat(canvas, stripes, Hue.SNOW);
            canvas.Restore();
        }

        if (Has(item, 1))
        {
            using var valance = new SKPath();
            for (var i = 0; i < 8; i++)
            {
                // The centres run from -77 to 77 in steps of 22, so circles of radius 9 leave gaps
                // of 4.
                var x = -88 + i * 22f;
                valance.AddCircle(x + 11, -150 + MathF.Abs(x + 11) * 0.02f, 9);
            }

            Toon.FlatBody(canvas, valance, item.Secondary);
        }

        if (Has(item, 2))
        {
            Toon.Disc(canvas, 0, -194, 13, Hue.GOLD);
        }

        canvas.Restore();
    }
}
