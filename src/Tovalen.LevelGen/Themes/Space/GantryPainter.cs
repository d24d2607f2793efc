using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>
/// The launch tower beside the rocket, anchored at its foot; the rocket stands to its right. Primary is the
/// steelwork. Details: the warning lamp on top lit, the crew arm swung out to the rocket.
/// </summary>
internal sealed class GantryPainter : PainterBase
{
    public GantryPainter()
        : base("gantry", new SKRect(-30, -242, 69, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn at 0.75 of its design size so that it stays a manageable object; layouts scale it back up.
        canvas.Save();
        canvas.Scale(0.75f);
        var steel = item.Primary;
        using (var lattice = new SKPath())
        {
            for (var y = 0f; y > -280f; y -= 28f)
            {
                lattice.MoveTo(-26, y);
                lattice.LineTo(26, y - 28);
                lattice.MoveTo(26, y);
                lattice.LineTo(-26, y - 28);
                lattice.MoveTo(-26, y - 28);
                lattice.LineTo(26, y - 28);
            }

            Toon.Stroke(canvas, lattice, ColorMath.Outline(steel), 5f);
            Toon.Stroke(canvas, lattice, steel, 2.6f);
        }

        Toon.Stick(canvas, -26, 0, -26, -284, steel, 6f);
        Toon.Stick(canvas, 26, 0, 26, -284, steel, 6f);
        using (var roof = Shapes.Round(-34, -294, 34, -282, 3))
        {
            Toon.Body(canvas, roof, ColorMath.Darken(steel, 0.15f));
        }

        using (var cabin = Shapes.Round(-20, -250, 20, -222, 4))
        {
            Toon.Body(canvas, cabin, item.Secondary);
        }

        using (var pad = Shapes.Round(-38, -8, 38, 2, 3))
        {
            Toon.Body(canvas, pad, new SKColor(120, 120, 136));
        }

        if (Has(item, 1))
        {
            using var arm = Shapes.Round(24, -244, 88, -232, 3);
            Toon.Body(canvas, arm, item.Secondary);
            Toon.Stick(canvas, 26, -226, 70, -244, steel, 3f);
        }
        else
        {
            using var arm = Shapes.Round(22, -250, 34, -200, 3);
            Toon.Body(canvas, arm, item.Secondary);
        }

        Toon.Stick(canvas, 0, -294, 0, -300, steel, 3f);
        if (Has(item, 0))
        {
            Toon.Dot(canvas, 0, -302, 17f, new SKColor(255, 90, 80, 120));
            Toon.Disc(canvas, 0, -302, 6f, new SKColor(255, 90, 80));
        }
        else
        {
            Toon.Disc(canvas, 0, -302, 6f, new SKColor(120, 60, 70));
        }

        canvas.Restore();
    }
}
