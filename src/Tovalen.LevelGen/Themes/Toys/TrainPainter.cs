/*
 * Paints one toy engine by stacking shapes from back to front in the item's local units, where
 * negative y is up. Each shape hides the joint of the one before it: the chimney covers the lowest
 * puff, the boiler the chimney's foot, the cab the boiler's end. The item supplies two colours,
 * and two detail flags that switch the smoke and restyle the roof.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A toy steam engine heading right. Details: puffs of smoke, a bright cab roof.</summary>
internal sealed class TrainPainter : PainterBase
{
    public TrainPainter()
        : base("train", new SKRect(-46, -74, 50, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // Painted before the chimney, so the lowest puff, centred at -58, seems to come out of
            // the chimney top at -52.
            Toon.Puffs(canvas, stackalloc SKPoint3[]
            {
                new SKPoint3(20, -58, 8), new SKPoint3(10, -64, 9), new SKPoint3(-2, -66, 7),
            }, new SKColor(236, 236, 244));
        }

        using (var chimney = Shapes.Round(16, -52, 28, -30, 3, 1))
        {
            Toon.Body(canvas, chimney, Hue.INK);
        }

        using (var boiler = Shapes.Round(-6, -36, 40, -12, 11))
        {
            Toon.Body(canvas, boiler, item.Primary);
        }

        Toon.Line(canvas, 10, -36, 10, -12, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        Toon.Line(canvas, 24, -36, 24, -12, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        using (var cab = Shapes.Round(-40, -50, -4, -12, 3))
        {
            Toon.Body(canvas, cab, item.Secondary);
        }

        // The bright roof is deeper too, so it reads as a change whatever the colours.
        using (var roof = Has(item, 1) ? Shapes.Round(-44, -60, 0, -48, 3) : Shapes.Round(-44, -56, 0, -48, 3))
        {
            Toon.Body(canvas, roof, Has(item, 1) ? new SKColor(236, 70, 70) : new SKColor(60, 56, 90));
        }

        using (var window = Shapes.Round(-32, -44, -14, -30, 3))
        {
            Toon.FlatBody(canvas, window, Hue.GLASS);
        }

        // Each pair is a centre x and a radius. The hub is 0.4 of the wheel, so the rear wheel of
        // 10 gets a hub of 4.
        foreach (var (x, r) in new[] { (-28f, 10f), (4f, 8f), (26f, 8f) })
        {
            Toon.Disc(canvas, x, -10, r, new SKColor(220, 60, 60));
            Toon.Disc(canvas, x, -10, r * 0.4f, Hue.GOLD);
        }

        using var cow = Shapes.Polygon(new SKPoint(38, -14), new SKPoint(46, -2), new SKPoint(34, -2));
        Toon.Body(canvas, cow, Hue.GOLD);
    }
}
