using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A blurred dark oval to set under things that stand on the ground.</summary>
internal sealed class SoftShadowPainter : IArtPainter
{
    public string Name => ArtNames.SOFT_SHADOW;

    public int Width => 160;

    public int Height => 48;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var shadow = ArtShapes.Shadow(ArtPalette.SHADOW.WithAlpha(0xB0), 6f);
        canvas.DrawOval(new SKRect(20f, 12f, 140f, 36f), shadow);
    }
}
