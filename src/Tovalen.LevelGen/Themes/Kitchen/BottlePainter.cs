/*
 * Draws a bottle that stands on y = 0 and rises into negative y. Paint lays down glass, gloss,
 * cork and then label, so each later shape covers what it overlaps. The label depends on detail 0,
 * and only the disc on it uses the secondary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A tall glass bottle with a cork. Detail: a label.</summary>
internal sealed class BottlePainter : PainterBase
{
    public BottlePainter()
        : base("bottle", new SKRect(-18, -78, 18, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var glass = new SKPath();
        glass.MoveTo(-14, 0);
        glass.LineTo(-14, -38);
        glass.QuadTo(-14, -48, -6, -52);
        glass.LineTo(-6, -68);
        glass.LineTo(6, -68);
        glass.LineTo(6, -52);
        glass.QuadTo(14, -48, 14, -38);
        glass.LineTo(14, 0);
        glass.Close();
        Toon.Body(canvas, glass, item.Primary);
        Toon.Gloss(canvas, -8, -26, 2.5f, 12, 0.5f);
        // The cork runs from y = -76 to -66 while the neck ends at -68, so the two overlap by 2
        // units and leave no gap.
        using (var cork = Shapes.Round(-5, -76, 5, -66, 2))
        {
            Toon.Body(canvas, cork, Hue.WOOD);
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-13, -36, 13, -10, 2);
            Toon.FlatBody(canvas, label, Hue.CREAM);
            Toon.Disc(canvas, 0, -23, 7, item.Secondary);
        }

    }
}
