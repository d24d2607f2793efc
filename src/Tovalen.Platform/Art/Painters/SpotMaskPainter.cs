/*
 * Paints a white ring by filling one circle with a radial gradient, where colour and position
 * arrays pair up by index and so must stay equal in length.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A soft glowing ring around one spot of a picture: bright at radius 100, fading both ways.</summary>
internal sealed class SpotMaskPainter : IArtPainter
{
    private const float RING = 100f;
    private const float INNER = 82f;
    private const float OUTER = 145f;

    public string Name => ArtNames.SPOT_MASK;

    public int Width => 300;

    public int Height => 300;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        const float c = 150f;
        var colors = new[]
        {
            SKColors.White.WithAlpha(0),
            SKColors.White.WithAlpha(0),
            SKColors.White.WithAlpha(150),
            SKColors.White.WithAlpha(255),
            SKColors.White.WithAlpha(110),
            SKColors.White.WithAlpha(0),
        };
        // Positions are fractions of OUTER: 82/145 is about 0.57, 94/145 about 0.65, 100/145 about
        // 0.69 and 114/145 about 0.79. They must keep rising, so INNER has to stay below RING - 6
        // and OUTER above RING + 14.
        var positions = new[] { 0f, INNER / OUTER, (RING - 6f) / OUTER, RING / OUTER, (RING + 14f) / OUTER, 1f };
        using var shader = ArtShapes.RadialGradient(c, c, OUTER, colors, positions);
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawCircle(c, c, OUTER, paint);
    }
}
