using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>Paints a composed scene: the background, then every item around its anchor, with its shadow.</summary>
public static class ScenePainter
{
    public const int WIDTH = 945;
    public const int HEIGHT = 540;

    /// <summary>How far below its foot, at scale 1, a standing object's shadow reaches at most.</summary>
    public const float MAX_SHADOW_DEPTH = 8f;

    // A cast shadow: an ellipse at the foot, this share of the object's width, pushed away from the light.
    private const float SHADOW_WIDTH = 0.4f;
    private const float SHADOW_PUSH = 0.1f;
    private const float SHADOW_DEPTH = 0.08f;
    private const float SHADOW_MIN_DEPTH = 2.5f;
    private const float SHADOW_MAX_DEPTH = MAX_SHADOW_DEPTH;
    private const float SHADOW_ALPHA = 0.26f;

    /// <summary>A new 945 x 540 premultiplied RGBA picture of the scene.</summary>
    public static SKBitmap Render(LevelScene scene)
    {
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
        canvas.Save();
        canvas.Translate(item.Position.X, item.Position.Y);
        canvas.RotateDegrees(item.RotationDegrees);
        canvas.Scale(item.Scale, item.Scale);
        if (item.Shadow != 0f)
        {
            PaintShadow(canvas, ShadowOval(painter, item));
        }

        if (item.Mirrored)
        {
            canvas.Scale(-1f, 1f);
        }

        painter.Paint(canvas, item);
        canvas.Restore();
    }

    /// <summary>The item's box in picture pixels after scale, rotation and mirroring, with its shadow (axis-aligned, rounded out).</summary>
    public static SKRect PictureBounds(IItemPainter painter, in SceneItem item)
    {
        var m = SKMatrix.CreateTranslation(item.Position.X, item.Position.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(item.RotationDegrees))
            .PreConcat(SKMatrix.CreateScale(item.Scale, item.Scale));
        var local = Mirrored(painter.LocalBounds, item.Mirrored);
        if (item.Shadow != 0f)
        {
            local = SKRect.Union(local, ShadowOval(painter, item));
        }

        var box = m.MapRect(local);
        return new SKRect(MathF.Floor(box.Left) - 1, MathF.Floor(box.Top) - 1, MathF.Ceiling(box.Right) + 1, MathF.Ceiling(box.Bottom) + 1);
    }

    // In the item's scaled, unmirrored frame: mirroring turns the object, never the sun.
    private static SKRect ShadowOval(IItemPainter painter, in SceneItem item)
    {
        var b = Mirrored(painter.LocalBounds, item.Mirrored);
        var depth = Math.Clamp(b.Width * SHADOW_DEPTH, SHADOW_MIN_DEPTH, SHADOW_MAX_DEPTH);
        var centre = b.MidX - (item.Shadow * b.Width * SHADOW_PUSH);
        var half = b.Width * SHADOW_WIDTH;
        return new SKRect(centre - half, -depth, centre + half, depth);
    }

    private static void PaintShadow(SKCanvas canvas, SKRect oval)
    {
        var ink = new SKColor(23, 14, 28);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(oval.MidX, oval.MidY),
            oval.Width / 2f,
            new[] { ink.WithAlpha((byte)(255 * SHADOW_ALPHA)), ink.WithAlpha((byte)(255 * SHADOW_ALPHA * 0.7f)), ink.WithAlpha(0) },
            new[] { 0f, 0.55f, 1f },
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, oval.Height / oval.Width, oval.MidX, oval.MidY));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawOval(oval, paint);
    }

    private static SKRect Mirrored(SKRect b, bool mirrored) => mirrored ? new SKRect(-b.Right, b.Top, -b.Left, b.Bottom) : b;
}
