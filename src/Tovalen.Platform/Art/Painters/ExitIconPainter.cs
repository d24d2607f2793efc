/*
 * Strokes an arrowhead and a shaft as one line icon, so both get the same width and style.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A white arrow pointing back, to the left.</summary>
internal sealed class ExitIconPainter : IArtPainter
{
    public string Name => ArtNames.EXIT_ICON;

    public int Width => 80;

    public int Height => 80;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var arrow = new SKPath();
        arrow.MoveTo(38f, 16f);
        arrow.LineTo(16f, 38f);
        arrow.LineTo(38f, 60f);
        // The shaft is its own contour and starts 2 px right of the tip at x = 16, which keeps its
        // end inside the head's corner.
        arrow.MoveTo(18f, 38f);
        arrow.LineTo(64f, 38f);
        ArtShapes.LineIcon(canvas, arrow, 11f);
    }
}
