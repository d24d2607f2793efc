using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Platform;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A white disc whose edge fades smoothly to nothing, to light up one spot of a picture.</summary>
internal sealed class SpotMaskPainter : IArtPainter
{
    private const float SOLID = 100f;
    private const float FADED = 145f;

    public string Name => ArtNames.SPOT_MASK;

    public int Width => 300;

    public int Height => 300;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        const float c = 150f;
        float solid = SOLID / FADED;

        // Alpha eases out over the fade (smoothstep samples), so the edge has no visible ring.
        const int steps = 6;
        var colors = new SKColor[steps + 2];
        var positions = new float[steps + 2];
        colors[0] = SKColors.White;
        positions[0] = 0f;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float alpha = 1f - t * t * (3f - 2f * t);
            colors[i + 1] = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255f));
            positions[i + 1] = solid + (1f - solid) * t;
        }

        using var shader = ArtShapes.RadialGradient(c, c, FADED, colors, positions);
        using var paint = ArtShapes.Fill(shader);
        canvas.DrawCircle(c, c, FADED, paint);
    }
}
