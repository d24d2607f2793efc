using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A square sandpit in a wooden frame, seen from the front, anchored at the middle of its near edge. Things stand on the sand at <see cref="TopSurface"/>. Details: a shade sail over it, a heap of sand.</summary>
internal sealed class SandpitPainter : PainterBase, ISurfacePainter
{
    public SandpitPainter()
        : base("sandpit", new SKRect(-128, -102, 128, 4), 2, false)
    {
    }

    public SKRect TopSurface => new(-110 * SIZE, -22 * SIZE, 110 * SIZE, -22 * SIZE);

    // Drawn at this share of its first size so it fits the same box at every turn; layouts scale it back up.
    public const float SIZE = 0.85f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var sand = new SKColor(246, 222, 160);
        using (var back = Shapes.Polygon(new SKPoint(-120, -56), new SKPoint(120, -56), new SKPoint(146, -12), new SKPoint(-146, -12)))
        {
            Toon.Body(canvas, back, wood);
        }

        using (var fill = Shapes.Polygon(new SKPoint(-112, -50), new SKPoint(112, -50), new SKPoint(134, -14), new SKPoint(-134, -14)))
        {
            Toon.Fill(canvas, fill, sand);
        }

        if (Has(item, 1))
        {
            using var heap = Shapes.Ellipse(60, -34, 40, 13);
            Toon.Body(canvas, heap, ColorMath.Darken(sand, 0.18f));
        }

        using (var front = Shapes.Round(-148, -16, 148, 0, 3))
        {
            Toon.Body(canvas, front, ColorMath.Darken(wood, 0.06f));
        }

        if (Has(item, 0))
        {
            var pole = new SKColor(170, 176, 190);
            Toon.Stick(canvas, -140, -10, -130, -116, pole, 3.4f);
            Toon.Stick(canvas, 140, -10, 130, -116, pole, 3.4f);
            using var sail = Shapes.Polygon(new SKPoint(-130, -116), new SKPoint(130, -116), new SKPoint(0, -90));
            Toon.Body(canvas, sail, item.Secondary);
        }
    }
}
