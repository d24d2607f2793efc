/*
 * Paints two tins standing on y 0, each body before its lid, and then a flower on the tall one
 * when detail 0 is set.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A pair of tea tins; Primary is the tall one. Detail: a painted flower.</summary>
internal sealed class TeaCaddyPainter : PainterBase
{
    public TeaCaddyPainter()
        : base("teatins", new SKRect(-30, -64, 32, 7), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var tall = Shapes.Round(-26, -54, 2, 0, 3))
        {
            Toon.Body(canvas, tall, item.Primary);
        }

        // The lid reaches down to y -52, over the tin's top at -54, and is 2 wider on each side,
        // so it covers the edge.
        using (var lid = Shapes.Round(-28, -60, 4, -52, 2))
        {
            Toon.Body(canvas, lid, Hue.GOLD);
        }

        using (var low = Shapes.Round(6, -34, 28, 0, 3))
        {
            Toon.Body(canvas, low, item.Secondary);
        }

        using (var lowLid = Shapes.Round(4, -38, 30, -32, 2))
        {
            Toon.Body(canvas, lowLid, Hue.GOLD);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five petals 72 degrees apart make a full turn round x -12, the middle of the
                // tin; the dot comes last to cover where they meet.
                using var petal = Shapes.Petal(-12, -28, i * 72f, 2, 12, 9);
                Toon.Flat(canvas, petal, Hue.SNOW);
            }

            Toon.Dot(canvas, -12, -28, 3, Hue.GOLD);
        }

    }
}
