/*
 * Layers a solid sparkle over a fading disc, both centred in the 64-pixel square and pure white so
 * that tinting sets the colour.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A white four-pointed sparkle over a soft glow, tinted by the game.</summary>
internal sealed class SparklePainter : IArtPainter
{
    public string Name => ArtNames.SPARKLE;

    public int Width => 64;

    public int Height => 64;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        // Alpha falls to zero at radius 24, the same radius as the circle, so the glow has no
        // visible rim.
        using (var shader = ArtShapes.RadialGradient(32f, 32f, 24f, new[] { SKColors.White.WithAlpha(0x90), SKColors.White.WithAlpha(0) }))
        using (var glow = ArtShapes.Fill(shader))
        {
            canvas.DrawCircle(32f, 32f, 24f, glow);
        }

        using SKPath sparkle = ArtPaths.Sparkle(32f, 32f, 30f);
        using var paint = ArtShapes.Fill(SKColors.White);
        canvas.DrawPath(sparkle, paint);
    }
}
