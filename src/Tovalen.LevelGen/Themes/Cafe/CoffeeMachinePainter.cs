/*
 * Draws an espresso machine from simple shapes, back to front, with its foot at y 0 and heights
 * negative. The item supplies the body and cup colours, and Has switches the two optional details.
 * Those details must stay inside the bounds given to the constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A two-group espresso machine; Primary is the body. Details: steam from the wand, cups warming on top.</summary>
internal sealed class CoffeeMachinePainter : PainterBase
{
    public CoffeeMachinePainter()
        : base("coffeemachine", new SKRect(-50, -94, 56, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var steel = Hue.METAL;
        // Drawn before the body, so the top plate, from -70 to -64, covers the cups' lowest 2 and
        // they seem to stand on it.
        if (Has(item, 1))
        {
            foreach (var x in new[] { -28f, -12f, 4f, 20f })
            {
                using var cup = Shapes.Round(x - 6, -80, x + 6, -68, 1, 4);
                Toon.Body(canvas, cup, Hue.SNOW);
            }
        }

        using (var body = Shapes.Round(-44, -68, 44, -6, 6))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var topPlate = Shapes.Round(-40, -70, 40, -64, 2))
        {
            Toon.Body(canvas, topPlate, steel);
        }

        using (var tray = Shapes.Round(-46, -8, 46, 0, 2))
        {
            Toon.Body(canvas, tray, steel);
        }

        // Each group's cup fits between the spout's lower edge at -26 and the tray's top at -8.
        foreach (var x in new[] { -20f, 14f })
        {
            using var group = Shapes.Round(x - 8, -36, x + 8, -26, 2);
            Toon.Body(canvas, group, steel);
            Toon.Stick(canvas, x + 6, -30, x + 20, -30, new SKColor(40, 34, 40), 4f);
            using var cup = Shapes.Round(x - 6, -20, x + 6, -9, 1, 4);
            Toon.Body(canvas, cup, item.Secondary);
        }

        using (var gauge = Shapes.Circle(0, -52, 7))
        {
            Toon.Body(canvas, gauge, Hue.CREAM);
            Toon.Line(canvas, 0, -52, 4, -56, Hue.INK, 1.4f);
        }

        Toon.Stick(canvas, 40, -40, 46, -14, steel, 3f);
        // The wand is always there; this adds just the steam, drawn last so it lies over the
        // metal.
        if (Has(item, 0))
        {
            Toon.Puffs(canvas, new SKPoint3[] { new(46, -20, 5), new(44, -30, 6), new(47, -42, 5) }, ColorMath.Alpha(Hue.SNOW, 0.9f));
        }
    }
}
