using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>A torch in an iron bracket on a wall, anchor at the bracket's top. Primary is the bracket. Detail 0: the torch alight.</summary>
internal sealed class TorchPainter : PainterBase
{
    public TorchPainter(string kind = "torch")
        : base(kind, new SKRect(-22, -42, 22, 46), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var plate = Shapes.Round(-8, 0, 8, 40, 3))
        {
            Toon.Body(canvas, plate, item.Primary);
        }

        Toon.Stick(canvas, 0, 22, 0, -6, Hue.WOOD, 7);
        using (var cup = Shapes.Round(-9, -12, 9, -2, 2, 4))
        {
            Toon.Body(canvas, cup, item.Primary);
        }

        if (Has(item, 0))
        {
            Span<SKPoint3> flames = stackalloc SKPoint3[] { new(-6, -18, 8), new(0, -28, 11), new(6, -18, 8) };
            using var fire = Shapes.Circles(flames);
            Toon.Flat(canvas, fire, new SKColor(250, 140, 50));
            Toon.Dot(canvas, 0, -20, 6, new SKColor(255, 220, 90));
        }
    }
}
