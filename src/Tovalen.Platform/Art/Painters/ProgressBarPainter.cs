using System.Numerics;
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// One column of the level clock's bar: white with a light top and a shaded bottom, 0.01 units wide with
/// its pivot at the left end, so scaling it sideways makes a bar that grows from the left.
/// </summary>
internal sealed class ProgressBarPainter : IArtPainter
{
    public string Name => ArtNames.PROGRESS_BAR;

    public int Width => 1;

    public int Height => 40;

    public SpriteBorder Border => default;

    public Vector2 Pivot => new(0f, 0.5f);

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, Height),
            new[] { SKColors.White, SKColors.White, ArtPalette.BUTTON_FACE_BOTTOM, ArtPalette.GREY_LIGHT },
            new[] { 0f, 0.45f, 0.8f, 1f },
            SKShaderTileMode.Clamp);
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawRect(0f, 0f, Width, Height, paint);
    }
}
