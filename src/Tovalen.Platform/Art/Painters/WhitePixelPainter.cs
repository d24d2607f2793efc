/*
 * Fills its 1 by 1 canvas with Clear rather than a shape, so no antialiased edge can leave the
 * pixel partly transparent.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>One opaque white pixel, tinted for flat areas.</summary>
internal sealed class WhitePixelPainter : IArtPainter
{
    public string Name => ArtNames.WHITE;

    public int Width => 1;

    public int Height => 1;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log) => canvas.Clear(SKColors.White);
}
