using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Renders variants of one composed scene. The background is painted once and copied under each
/// variant; the result is byte for byte what <see cref="ScenePainter.Render"/> gives, in less time.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SKBitmap background;
    private readonly ITheme theme;

    public SceneRenderer(LevelScene scene)
    {
        theme = scene.Theme;
        background = NewPicture();
        using var canvas = new SKCanvas(background);
        canvas.Clear(SKColors.White);
        theme.PaintBackground(canvas, ScenePainter.WIDTH, ScenePainter.HEIGHT, scene.BackgroundSeed);
        canvas.Flush();
    }

    /// <summary>A new, uninitialised picture of the level size in the renderer's pixel format.</summary>
    public static SKBitmap NewPicture() =>
        new(new SKImageInfo(ScenePainter.WIDTH, ScenePainter.HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>Paints the background and then <paramref name="items"/> in order into <paramref name="target"/>, a picture from <see cref="NewPicture"/>.</summary>
    public void Render(IReadOnlyList<SceneItem> items, SKBitmap target)
    {
        background.GetPixelSpan().CopyTo(target.GetPixelSpan());
        using var canvas = new SKCanvas(target);
        foreach (var item in items)
        {
            ScenePainter.PaintItem(canvas, theme.Painter(item.Kind), item);
        }

        canvas.Flush();
    }

    public void Dispose() => background.Dispose();
}
