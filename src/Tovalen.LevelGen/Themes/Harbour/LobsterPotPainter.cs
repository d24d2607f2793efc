/*
 * Draws a netted lobster pot on a base at y = 0. The layers run from the inside out: a see-through
 * dome, the lobster, the mesh over it, then the base, so the catch looks caged. The buoy comes
 * last and takes the secondary colour. TopSurface describes the place on top where something can
 * rest, so it must follow any change to the dome.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A round-topped lobster pot of netting on a wooden base. Primary is the base. Details: a marker buoy tied on, a lobster inside.</summary>
internal sealed class LobsterPotPainter : PainterBase, ISurfacePainter
{
    public LobsterPotPainter()
        : base("lobsterpot", new SKRect(-30, -54, 34, 3), 2, true)
    {
    }

    /// <summary>
    /// A line with no height, 28 wide and 4 below the dome's peak of -40. The curve passes about
    /// -36.7 at x = ±14, so the line meets the dome near its ends.
    /// </summary>
    public SKRect TopSurface => new(-14, -36, 14, -36);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var dome = new SKPath())
        {
            dome.MoveTo(-26, -8);
            dome.QuadTo(-26, -40, 0, -40);
            dome.QuadTo(26, -40, 26, -8);
            dome.Close();
            Toon.Flat(canvas, dome, new SKColor(60, 90, 100, 70));
            if (Has(item, 1))
            {
                using var lobster = Shapes.Ellipse(0, -16, 14, 6);
                Toon.Body(canvas, lobster, new SKColor(220, 60, 50));
                Toon.Disc(canvas, 15, -20, 5, new SKColor(220, 60, 50));
                Toon.Disc(canvas, 15, -11, 4.5f, new SKColor(220, 60, 50));
            }

            using var mesh = new SKPath();
            // Five ribs, from x = -20 to 20, all meet at the peak. Their feet at y = -8 are hidden
            // by the base, which starts at -9 and is painted afterwards.
            for (var x = -20; x <= 20; x += 10)
            {
                mesh.MoveTo(x, -8);
                mesh.QuadTo(x * 0.8f, -34, 0, -40);
            }

            mesh.MoveTo(-24, -22);
            mesh.QuadTo(0, -30, 24, -22);
            Toon.Stroke(canvas, mesh, new SKColor(50, 70, 80), 1.4f);
            Toon.Outline(canvas, dome, new SKColor(90, 120, 130), 1.6f);
        }

        using (var base_ = Shapes.Round(-28, -9, 28, 0, 2))
        {
            Toon.Body(canvas, base_, item.Primary);
        }

        if (Has(item, 0))
        {
            // The rope and buoy lean out to x = 34, beyond the base's 28, which is why the bounds
            // reach further on the right.
            Toon.Line(canvas, 22, -6, 28, -30, new SKColor(214, 180, 120), 1.8f);
            using var buoy = Shapes.Round(20, -52, 34, -30, 6);
            Toon.Body(canvas, buoy, item.Secondary);
            using var stripe = Shapes.Rect(20, -45, 34, -39);
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }
    }
}
