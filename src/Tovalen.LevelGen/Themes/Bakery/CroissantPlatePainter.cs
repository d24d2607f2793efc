/*
 * Draws the plate of croissants from back to front: the jam pot, two croissants, the optional
 * third, then the plate. Paint decides what is present, and Croissant draws one pastry around a
 * given point.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A plate piled with croissants; Primary is the plate's rim. Details: a third croissant on top, a jam pot.</summary>
internal sealed class CroissantPlatePainter : PainterBase
{
    /// <summary>
    /// The bounds reach further right than left, 44 against 38, to take in the jam pot's lid, which
    /// ends at 42.
    /// </summary>
    public CroissantPlatePainter()
        : base("croissants", new SKRect(-38, -48, 44, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var pot = Shapes.Round(18, -32, 40, -4, 3);
            Toon.Body(canvas, pot, new SKColor(200, 40, 70));
            using var lid = Shapes.Round(16, -38, 42, -30, 2);
            Toon.Body(canvas, lid, new SKColor(236, 236, 226));
        }

        Croissant(canvas, -13, -12);
        Croissant(canvas, 11, -12);
        if (Has(item, 0))
        {
            // Midway between the lower two and painted after them. Its tips at -23 come below
            // their tops at -26, so it rests on the pair without a gap.
            Croissant(canvas, -1, -27);
        }

        using var plate = Shapes.Round(-36, -6, 32, 0, 3);
        Toon.Body(canvas, plate, item.Primary);
    }

    private static void Croissant(SKCanvas canvas, float x, float y)
    {
        var crust = new SKColor(232, 160, 70);
        using var body = new SKPath();
        body.MoveTo(x - 20, y + 4);
        body.QuadTo(x - 16, y - 14, x, y - 14);
        body.QuadTo(x + 16, y - 14, x + 20, y + 4);
        // The underside curves up between the tips, reaching y + 1 in the middle against y + 4 at
        // the ends, which gives the crescent.
        body.QuadTo(x, y - 2, x - 20, y + 4);
        body.Close();
        Toon.Body(canvas, body, crust);
        using var folds = new SKPath();
        foreach (var fx in new[] { -8f, 0f, 8f })
        {
            folds.MoveTo(x + fx - 2, y - 12);
            folds.QuadTo(x + fx + 2, y - 6, x + fx, y - 1);
        }

        Toon.Stroke(canvas, folds, ColorMath.Darken(crust, 0.25f), 1.4f);
    }
}
