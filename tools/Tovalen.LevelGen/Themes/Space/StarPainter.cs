/*
 * Draws a star around the origin from back to front, with the optional inner star laid over the
 * ball and the face added after both fills so it stays on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A plump smiling star, anchored at its middle. Detail: a bright inner star.</summary>
internal sealed class StarPainter : PainterBase
{
    public StarPainter()
        : base("star", new SKRect(-30, -30, 30, 28), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var star = Shapes.Star(0, 0, 28, 13, 5);
        Toon.Ball(canvas, star, item.Primary);
        // Detail 0 is the one index tested here, matching the 1 handed to the base constructor.
        if (Has(item, 0))
        {
            using var inner = Shapes.Star(0, 1, 20, 10, 5);
            Toon.Flat(canvas, inner, ColorMath.Lighten(item.Secondary, 0.35f));
        }

        Toon.Eyes(canvas, 0, -2, 10, 2.3f);
        Toon.Smile(canvas, 0, 3, 7);
        Toon.Cheeks(canvas, 0, 3, 18, 2.6f);
    }
}
