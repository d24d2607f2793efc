using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>
/// A finished pot, anchor at its foot; Variant picks a bowl, a jug or a tall vase. Primary is the glaze.
/// Details: 0 a band of contrasting glaze, 1 a handle.
/// </summary>
internal sealed class PotPainter : PainterBase
{
    public PotPainter(string kind = "pot")
        : base(kind, new SKRect(-42, -66, 58, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Sketched small, drawn a third bigger so its glaze band and handle read on a shelf.
        canvas.Save();
        canvas.Scale(1.3f);
        var shape = Pick(item, 0, 3);
        var (w, h) = shape switch { 0 => (26f, 26f), 1 => (19f, 38f), _ => (15f, 46f) };
        if (Has(item, 1))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.5f, -h * 0.9f);
            handle.QuadTo(w + 20, -h * 0.7f, w * 0.6f, -h * 0.15f);
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 10f);
            Toon.Stroke(canvas, handle, item.Primary, 6.5f);
        }

        using var pot = new SKPath();
        pot.MoveTo(-w * 0.6f, 0);
        pot.CubicTo(-w * 1.2f, -h * 0.3f, -w * 0.9f, -h * 0.8f, -w * 0.55f, -h);
        pot.LineTo(w * 0.55f, -h);
        pot.CubicTo(w * 0.9f, -h * 0.8f, w * 1.2f, -h * 0.3f, w * 0.6f, 0);
        pot.Close();
        Toon.Body(canvas, pot, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(pot, SKClipOperation.Intersect, true);
            using var band = Shapes.Rect(-w * 1.3f, -h * 0.7f, w * 1.3f, -h * 0.36f);
            Toon.Flat(canvas, band, item.Secondary);
            canvas.Restore();
        }

        using var lip = Shapes.Ellipse(0, -h, w * 0.6f, 2.6f);
        Toon.Body(canvas, lip, ColorMath.Darken(item.Primary, 0.15f));
        canvas.Restore();
    }
}
