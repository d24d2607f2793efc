using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// White everywhere except a clear round hole in the middle whose edge fades in; tinted dark, it dims a
/// picture all around one spot. Large enough to cover the whole picture from any spot.
/// </summary>
internal sealed class TutorialDimPainter : IArtPainter
{
    public const int SIZE = 1024;
    public const float HOLE_CLEAR = 60f;
    public const float HOLE_FADED = 88f;

    public string Name => ArtNames.TUTORIAL_DIM;

    public int Width => SIZE;

    public int Height => SIZE;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        const float c = SIZE / 2f;
        const int steps = 6;
        var colors = new SKColor[steps + 2];
        var positions = new float[steps + 2];
        colors[0] = SKColors.White.WithAlpha(0);
        positions[0] = 0f;
        const float clear = HOLE_CLEAR / HOLE_FADED;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float alpha = t * t * (3f - 2f * t);
            colors[i + 1] = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255f));
            positions[i + 1] = clear + (1f - clear) * t;
        }

        canvas.Clear(SKColors.White);
        using var shader = ArtShapes.RadialGradient(c, c, HOLE_FADED, colors, positions);
        using var paint = ArtShapes.Fill(shader);
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawCircle(c, c, HOLE_FADED, paint);
    }
}
