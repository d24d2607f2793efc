/*
 * Paints a round glow as one circle filled with a radial gradient of white at falling alpha.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A bright white core in a soft glow that fades to nothing at the edge.</summary>
internal sealed class TrailParticlePainter : IArtPainter
{
    public string Name => ArtNames.TRAIL_PARTICLE;

    public int Width => 64;

    public int Height => 64;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        // The first two stops are both opaque, so the core stays solid to 0.22 * 31, about 6.8
        // pixels; radius 31 in a 64-pixel square leaves one clear pixel at each side.
        using var shader = ArtShapes.RadialGradient(32f, 32f, 31f,
            new[] { SKColors.White, SKColors.White, SKColors.White.WithAlpha(0x90), SKColors.White.WithAlpha(0x28), SKColors.White.WithAlpha(0) },
            new[] { 0f, 0.22f, 0.4f, 0.7f, 1f });
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawCircle(32f, 32f, 31f, paint);
    }
}
