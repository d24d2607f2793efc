using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Renders variants of one composed scene. The background is painted once and copied under each
/// variant; the result is byte for byte what <see cref="ScenePainter.Render"/> gives, in less time.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Pixels added around a changed area and around each item's box when deciding what to repaint.</summary>
    internal const int AREA_MARGIN = 4;

    private readonly SKBitmap background;
    private readonly bool ownsBackground;
    private readonly ITheme theme;

    public SceneRenderer(LevelScene scene)
        : this(scene, NewPicture(), ownsBackground: true)
    {
    }

    /// <summary>Paints the scene's background into <paramref name="background"/>, a picture from <see cref="NewPicture"/> that a worker keeps from scene to scene.</summary>
    internal SceneRenderer(LevelScene scene, SKBitmap background, bool ownsBackground)
    {
        theme = scene.Theme;
        this.background = background;
        this.ownsBackground = ownsBackground;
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

    /// <summary>
    /// Makes the pixels of <paramref name="area"/> in <paramref name="target"/> what <see cref="Render"/> gives
    /// for the present items of <paramref name="items"/>; the pixels outside it are left in any state. Only the
    /// items whose box reaches the area are painted, and each whole, on an unclipped canvas of the full picture:
    /// Skia rasterises a path that crosses a clip differently, so clipping would not give the same bytes.
    /// </summary>
    internal void RenderArea(ReadOnlySpan<SceneItem?> items, SKRectI area, SKCanvas canvas, SKBitmap target)
    {
        CopyArea(background, target, area);
        foreach (var placed in items)
        {
            if (placed is { } item)
            {
                var painter = theme.Painter(item.Kind);
                if (Reaches(ScenePainter.PictureBounds(painter, item), area))
                {
                    ScenePainter.PaintItem(canvas, painter, item);
                }
            }
        }

        canvas.Flush();
    }

    /// <summary>Copies the pixels of <paramref name="area"/> from one level picture into another.</summary>
    internal static void CopyArea(SKBitmap from, SKBitmap to, SKRectI area)
    {
        var source = from.GetPixelSpan();
        var target = to.GetPixelSpan();
        var rowBytes = ScenePainter.WIDTH * 4;
        var offset = area.Left * 4;
        var length = area.Width * 4;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            source.Slice((y * rowBytes) + offset, length).CopyTo(target.Slice((y * rowBytes) + offset, length));
        }
    }

    public void Dispose()
    {
        if (ownsBackground)
        {
            background.Dispose();
        }
    }

    // A box from PictureBounds (already a pixel out from the painting) and a margin more: an item a hair
    // outside its box still gets painted.
    private static bool Reaches(SKRect box, SKRectI area) =>
        box.Left - AREA_MARGIN < area.Right && box.Right + AREA_MARGIN > area.Left
        && box.Top - AREA_MARGIN < area.Bottom && box.Bottom + AREA_MARGIN > area.Top;
}
