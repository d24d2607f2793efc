using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// Pale white rays around a soft glow, fading out before the edge so the square never shows while the
/// rays turn. Symmetric, so any rotation looks the same at every twentieth of a turn.
/// </summary>
internal sealed class SunrayPainter : IArtPainter
{
    private const int RAYS = 20;
    private const float RAY_SHARE = 0.5f;

    public string Name => ArtNames.SUNRAY;

    public int Width => 1024;

    public int Height => 1024;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        const float c = 512f;
        const float reach = 510f;

        using var rays = new SKPath();
        float step = MathF.Tau / RAYS;
        for (int i = 0; i < RAYS; i++)
        {
            float from = i * step;
            float to = from + step * RAY_SHARE;
            rays.MoveTo(c, c);
            rays.LineTo(c + reach * 1.1f * MathF.Cos(from), c + reach * 1.1f * MathF.Sin(from));
            rays.LineTo(c + reach * 1.1f * MathF.Cos(to), c + reach * 1.1f * MathF.Sin(to));
            rays.Close();
        }

        using (var shader = ArtShapes.RadialGradient(c, c, reach,
            new[] { SKColors.White.WithAlpha(0xB0), SKColors.White.WithAlpha(0x70), SKColors.White.WithAlpha(0x30), SKColors.White.WithAlpha(0) },
            new[] { 0f, 0.35f, 0.75f, 1f }))
        using (var paint = ArtShapes.Fill(shader))
        {
            canvas.DrawPath(rays, paint);
        }

        using (var shader = ArtShapes.RadialGradient(c, c, 260f,
            new[] { SKColors.White.WithAlpha(0xC0), SKColors.White.WithAlpha(0x50), SKColors.White.WithAlpha(0) },
            new[] { 0f, 0.45f, 1f }))
        using (var glow = ArtShapes.Fill(shader))
        {
            canvas.DrawCircle(c, c, 260f, glow);
        }
    }
}
