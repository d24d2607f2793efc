using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A market stall of planks under a striped awning, anchor at the middle of its foot; goods stand on its
/// counter and the stallholder behind it. Primary is the awning. Details: 0 a pennant string under the
/// awning, 1 a sign board on the front.
/// </summary>
internal sealed class StallPainter : PainterBase, ISurfacePainter
{
    public StallPainter(string kind = "stall")
        : base(kind, new SKRect(-74, -132, 74, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-56, -52, 56, -52);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var x in new[] { -62f, 62f })
        {
            Toon.Stick(canvas, x, -2, x, -112, Hue.BARK, 5);
        }

        using (var awning = new SKPath())
        {
            awning.MoveTo(-72, -108);
            awning.LineTo(-62, -128);
            awning.LineTo(62, -128);
            awning.LineTo(72, -108);
            awning.Close();
            Toon.Body(canvas, awning, item.Primary);
            canvas.Save();
            canvas.ClipPath(awning, SKClipOperation.Intersect, true);
            for (var x = -72f; x < 72; x += 24)
            {
                using var stripe = Shapes.Rect(x, -130, x + 12, -106);
                Toon.Flat(canvas, stripe, Hue.SNOW);
            }

            canvas.Restore();
        }

        if (Has(item, 0))
        {
            for (var x = -56f; x < 56; x += 16)
            {
                using var pennant = Shapes.Polygon(new SKPoint(x, -106), new SKPoint(x + 12, -106), new SKPoint(x + 6, -92));
                Toon.Body(canvas, pennant, item.Secondary);
            }
        }

        using (var front = Shapes.Round(-64, -52, 64, 0, 3))
        {
            Toon.Body(canvas, front, Hue.WOOD);
        }

        using (var top = Shapes.Round(-68, -56, 68, -50, 2))
        {
            Toon.Body(canvas, top, ColorMath.Darken(Hue.WOOD, 0.15f));
        }

        if (Has(item, 1))
        {
            using var board = Shapes.Round(-26, -40, 26, -16, 3);
            Toon.Body(canvas, board, Hue.CREAM);
            Toon.Line(canvas, -16, -28, 16, -28, item.Primary, 3f);
        }
    }
}
