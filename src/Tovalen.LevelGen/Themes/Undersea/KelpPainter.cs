using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A tall kelp stalk rising from its holdfast, swaying. Details: round floats at the leaf bases, a second stalk beside it.</summary>
internal sealed class KelpPainter : PainterBase
{
    /// <summary>A stalk is drawn at this share of its sketch's size, so layouts scale it back up.</summary>
    public const float SIZE = 0.6f;

    public KelpPainter()
        : base("kelp", new SKRect(-46 * SIZE, -318 * SIZE, 56 * SIZE, 6 * SIZE), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        var sway = (Vary(item, 0) - 0.5f) * 30f;
        if (Has(item, 1))
        {
            Stalk(canvas, 22, -sway * 0.7f, 250, ColorMath.Darken(item.Primary, 0.15f), false);
        }

        Stalk(canvas, 0, sway, 300, item.Primary, Has(item, 0));
        using var holdfast = Shapes.Ellipse(4, -4, 18, 8);
        Toon.Body(canvas, holdfast, new SKColor(120, 100, 60));
        canvas.Restore();
    }

    private static void Stalk(SKCanvas canvas, float x, float sway, float height, SKColor colour, bool floats)
    {
        using (var stem = new SKPath())
        {
            stem.MoveTo(x, 0);
            stem.CubicTo(x + sway, -height * 0.35f, x - sway, -height * 0.7f, x + sway * 0.5f, -height);
            Toon.Stroke(canvas, stem, ColorMath.Outline(colour), 7f);
            Toon.Stroke(canvas, stem, colour, 4f);
        }

        for (var i = 1; i < 7; i++)
        {
            var t = i / 7f;
            var y = -height * t;
            var bend = sway * MathF.Sin(t * 3.1f) * 0.6f;
            var side = i % 2 == 0 ? 1f : -1f;
            using var leaf = Shapes.Leaf(new SKPoint(x + bend, y), new SKPoint(x + bend + side * 34, y - 26), 14);
            Toon.Body(canvas, leaf, colour);
            if (floats)
            {
                Toon.Disc(canvas, x + bend + side * 4, y - 2, 6.5f, new SKColor(200, 170, 70));
            }
        }
    }
}
