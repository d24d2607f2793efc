/*
 * Strokes two crossing diagonals as one line icon, centred at (40, 38) on an 80 px canvas.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A white cross with round ends.</summary>
internal sealed class CloseIconPainter : IArtPainter
{
    public string Name => ArtNames.CLOSE_ICON;

    public int Width => 80;

    public int Height => 80;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var cross = new SKPath();
        cross.MoveTo(20f, 18f);
        cross.LineTo(60f, 58f);
        // A second MoveTo starts a separate contour; a LineTo here would join the two diagonals
        // with an extra edge.
        cross.MoveTo(60f, 18f);
        cross.LineTo(20f, 58f);
        ArtShapes.LineIcon(canvas, cross, 12f);
    }
}
