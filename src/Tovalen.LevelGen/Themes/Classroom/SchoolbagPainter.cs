/*
 * Paints a satchel from back to front: strap, bag, flap, then the optional pocket and bottle. All
 * shapes are given at a smaller size and enlarged together by one canvas scale, which Restore
 * undoes at the end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>A satchel standing on the floor, anchor at its bottom. Primary is the bag. Details: 0 a front pocket, 1 a water bottle in its side pouch.</summary>
internal sealed class SchoolbagPainter : PainterBase
{
    public SchoolbagPainter(string kind = "schoolbag")
        : base(kind, new SKRect(-32, -62, 34, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // Scaling is about the origin, so the bag's bottom stays at y 0. The bounds passed to the
        // base constructor are in scaled units: the cap's top at -49 ends up at -58.8, within -62.
        canvas.Scale(1.2f);
        using (var strap = new SKPath())
        {
            // Both strap ends lie at y -34, below the bag's top at -36, so the bag hides them.
            strap.MoveTo(-12, -34);
            strap.QuadTo(0, -58, 12, -34);
            Toon.Stroke(canvas, strap, ColorMath.Darken(item.Primary, 0.35f), 4f);
        }

        using (var bag = Shapes.Round(-23, -36, 23, 0, 6))
        {
            Toon.Body(canvas, bag, item.Primary);
        }

        using (var flap = Shapes.Round(-23, -36, 23, -20, 6, 3))
        {
            Toon.Body(canvas, flap, ColorMath.Darken(item.Primary, 0.12f));
        }

        if (Has(item, 0))
        {
            using var pocket = Shapes.Round(-14, -16, 14, -2, 3);
            Toon.Body(canvas, pocket, item.Secondary);
        }

        if (Has(item, 1))
        {
            // The bottle straddles the bag's right edge at x 23 and is drawn in front of it.
            using var bottle = Shapes.Round(15, -44, 25, -6, 3);
            Toon.Body(canvas, bottle, new SKColor(120, 200, 230));
            using var cap = Shapes.Round(16, -49, 24, -43, 2);
            Toon.Body(canvas, cap, item.Secondary);
        }

        canvas.Restore();
    }
}
