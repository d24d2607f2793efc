/*
 * Layers the tub from back to front: the sign on its post, the water, then the tank wall, whose
 * curved upper edge cuts across the water and hides its near side. TopSurface is a flat line at y
 * -44, within the water left visible, so ducks placed there seem to float.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>A hook-a-duck tub: a round tank of water with a striped rim; the ducks float on its water line. Details: the rim striped, a prize sign on a post.</summary>
internal sealed class DuckTubPainter : PainterBase, ISurfacePainter
{
    public DuckTubPainter()
        : base("ducktub", new SKRect(-74, -112, 74, 6), 2, false)
    {
    }

    public SKRect TopSurface => new(-50, -44, 50, -44);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            Toon.Stick(canvas, 60, -50, 60, -86, Hue.WOOD, 4f);
            using var sign = Shapes.Round(36, -110, 72, -84, 4);
            Toon.FlatBody(canvas, sign, Hue.GOLD);
            using var star = Shapes.Star(54, -97, 10, 4.5f, 5);
            Toon.Flat(canvas, star, new SKColor(220, 60, 70));
        }

        using (var water = Shapes.Ellipse(0, -46, 66, 14))
        {
            Toon.Flat(canvas, water, new SKColor(80, 170, 220));
        }

        using var tank = new SKPath();
        tank.MoveTo(-68, -46);
        tank.QuadTo(0, -26, 68, -46);
        tank.LineTo(64, -6);
        tank.QuadTo(0, 8, -64, -6);
        tank.Close();
        Toon.Body(canvas, tank, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // Six bars, 12 wide with 12 between, run from y -50 to 10, past the tank at both ends;
            // the clip trims them to its curved shape, so the whole front is striped and not just
            // the rim.
            canvas.ClipPath(tank, antialias: true);
            using var stripes = new SKPath();
            for (var x = -70; x < 70; x += 24)
            {
                stripes.AddRect(new SKRect(x, -50, x + 12, 10));
            }

            Toon.Flat(canvas, stripes, item.Secondary);
            canvas.Restore();
        }
    }
}
