/*
 * Turns a LevelScene into pixels at the fixed level size. Render creates the bitmap and passes its
 * canvas to Paint, which looks up each item's painter by kind and calls PaintItem. PictureBounds
 * predicts the area PaintItem touches, so the two must apply the same transforms in the same
 * order.
 */
using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>Paints a composed scene: the background, then every item around its anchor.</summary>
public static class ScenePainter
{
    public const int WIDTH = 945;
    public const int HEIGHT = 540;

    /// <summary>A new 945 x 540 premultiplied RGBA picture of the scene.</summary>
    public static SKBitmap Render(LevelScene scene)
    {
        // Ownership passes to the caller, who must dispose the bitmap.
        var bitmap = new SKBitmap(new SKImageInfo(WIDTH, HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, scene);
        canvas.Flush();
        return bitmap;
    }

    public static void Paint(SKCanvas canvas, LevelScene scene)
    {
        canvas.Clear(SKColors.White);
        scene.Theme.PaintBackground(canvas, WIDTH, HEIGHT, scene.BackgroundSeed);
        foreach (var item in scene.Items)
        {
            PaintItem(canvas, scene.Theme.Painter(item.Kind), item);
        }
    }

    public static void PaintItem(SKCanvas canvas, IItemPainter painter, in SceneItem item)
    {
        // The painter's points are scaled and mirrored first, then rotated, then moved, the
        // reverse of the call order. Save and Restore keep one item's transform from reaching the
        // next.
        canvas.Save();
        canvas.Translate(item.Position.X, item.Position.Y);
        canvas.RotateDegrees(item.RotationDegrees);
        canvas.Scale(item.Mirrored ? -item.Scale : item.Scale, item.Scale);
        painter.Paint(canvas, item);
        canvas.Restore();
    }

    /// <summary>The item's box in picture pixels after scale, rotation and mirroring (axis-aligned, rounded out).</summary>
    public static SKRect PictureBounds(IItemPainter painter, in SceneItem item)
    {
        var m = SKMatrix.CreateTranslation(item.Position.X, item.Position.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(item.RotationDegrees))
            .PreConcat(SKMatrix.CreateScale(item.Mirrored ? -item.Scale : item.Scale, item.Scale));
        var box = m.MapRect(painter.LocalBounds);
        // One pixel beyond the rounding leaves room for soft edges: a left of 10.3 becomes 9, a
        // right of 20.2 becomes 22.
        return new SKRect(MathF.Floor(box.Left) - 1, MathF.Floor(box.Top) - 1, MathF.Ceiling(box.Right) + 1, MathF.Ceiling(box.Bottom) + 1);
    }
}
