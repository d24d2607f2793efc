/*
 * Fills the canvas with one three-colour gradient that varies only from top to bottom, so
 * stretching it sideways changes nothing.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A sky-blue to violet vertical gradient; stretched over the whole screen, so it stays free of shapes.</summary>
internal sealed class SplashBackgroundPainter : IArtPainter
{
    public string Name => ArtNames.SPLASH_BACKGROUND;

    public int Width => 64;

    public int Height => 256;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        // The stops rise from 0 to 1, one for each colour; the middle colour sits at 0.55 of the
        // height, about row 141 of 256.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, Height),
            new[] { ArtPalette.SKY_TOP, ArtPalette.SKY_MIDDLE, ArtPalette.SKY_BOTTOM },
            new[] { 0f, 0.55f, 1f },
            SKShaderTileMode.Clamp);
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawRect(0f, 0f, Width, Height, paint);
    }
}
