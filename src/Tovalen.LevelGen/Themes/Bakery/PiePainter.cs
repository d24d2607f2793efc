/*
 * Stacks dish, crust, filling and the optional lattice, each over the last, to show a pie from
 * slightly above.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A fruit pie in its dish, seen from a little above; Primary is the filling. Detail: a lattice top.</summary>
internal sealed class PiePainter : PainterBase
{
    public PiePainter()
        : base("pie", new SKRect(-38, -34, 38, 7), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var crust = new SKColor(230, 170, 96);
        using (var dish = Shapes.Round(-34, -16, 34, 0, 3, 8))
        {
            Toon.Body(canvas, dish, item.Secondary);
        }

        using var top = Shapes.Ellipse(0, -18, 34, 12);
        Toon.Body(canvas, top, crust);
        // It shares the crust's centre but is smaller, which leaves a ring of crust 7 wide at the
        // sides and 3.5 at the front and back.
        using var filling = Shapes.Ellipse(0, -18, 27, 8.5f);
        Toon.Flat(canvas, filling, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The strips run from y = -30 to -6, past the filling's edge, so the clip keeps them
            // off the crust.
            canvas.ClipPath(filling, antialias: true);
            using var lattice = new SKPath();
            for (var x = -30f; x <= 30; x += 10)
            {
                // Each pair of strips crosses at (x, -18), level with the filling's centre.
                lattice.MoveTo(x - 6, -30);
                lattice.LineTo(x + 6, -6);
                lattice.MoveTo(x + 6, -30);
                lattice.LineTo(x - 6, -6);
            }

            Toon.Stroke(canvas, lattice, crust, 3.2f);
            canvas.Restore();
        }

    }
}
