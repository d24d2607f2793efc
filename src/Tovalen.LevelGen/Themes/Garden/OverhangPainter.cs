using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A leafy branch reaching into the picture from its top left corner, anchored at its middle: framing in front of everything.</summary>
internal sealed class OverhangPainter : PainterBase
{
    public OverhangPainter()
        : base("overhang", new SKRect(-115, -51, 114, 50), 0, true)
    {
    }

    // Drawn at this share of its first size so it fits the same box at every turn; layouts scale it back up.
    public const float SIZE = 0.75f;

    /// <summary>Where the anchor sits from the corner the branch grows out of, at scale 1.</summary>
    public static readonly SKPoint CORNER = new(115, 51);

    /// <summary>The anchor for a branch growing from the top left corner, or the top right when mirrored, at a scale.</summary>
    public static SKPoint At(bool right, float scale) =>
        new(right ? ThemeBase.WIDTH - 4 - CORNER.X * scale : 4 + CORNER.X * scale, 4 + CORNER.Y * scale);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        canvas.Translate(-150, -65);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        using (var bough = new SKPath())
        {
            bough.MoveTo(0, 10);
            bough.CubicTo(80, 20, 170, 30, 290, 70);
            bough.LineTo(288, 76);
            bough.CubicTo(170, 42, 80, 36, 0, 34);
            bough.Close();
            Toon.Body(canvas, bough, Hue.BARK);
        }

        Toon.Stick(canvas, 120, 30, 170, 90, Hue.BARK, 4f);
        var leaf = item.Primary;
        for (var i = 0; i < 22; i++)
        {
            var t = i / 21f;
            var x = 8 + t * 270;
            var y = 20 + t * t * 46 + (i % 3) * 10;
            var down = i % 2 == 0 ? 1f : -0.6f;
            var len = 26 + 10 * Hash.Unit(item.Variant, i);
            using var l = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + len * 0.5f, y + len * down), 11);
            Toon.Body(canvas, l, i % 4 == 0 ? ColorMath.Darken(leaf, 0.18f) : leaf);
        }

        for (var i = 0; i < 6; i++)
        {
            var x = 128 + i * 8f;
            var y = 40 + i * 10f;
            using var l = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + (i % 2 == 0 ? 22 : -18), y + 16), 10);
            Toon.Body(canvas, l, ColorMath.Lighten(leaf, 0.1f));
        }
    }
}
