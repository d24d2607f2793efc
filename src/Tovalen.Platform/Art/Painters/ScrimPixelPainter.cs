using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>One white pixel at 60% opacity, tinted for covers the game should still show through.</summary>
internal sealed class ScrimPixelPainter : IArtPainter
{
    public const byte ALPHA = 153;

    public string Name => ArtNames.SCRIM;

    public int Width => 1;

    public int Height => 1;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log) => canvas.Clear(SKColors.White.WithAlpha(ALPHA));
}
